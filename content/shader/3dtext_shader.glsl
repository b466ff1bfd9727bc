// Shader "Custom/3DText_Shader"
// A picture of text that walls hide like anything else, and that fades away with distance. The vertex colour's red and
// green say which corner of the picture a vertex is.
#ifdef VERTEX
out vec2 uv;
out float opacity;

void main()
{
    vec3 place = position + _Offset;
    gl_Position = project(place);

    // It is as deep as if it stood a cell nearer, so that the rock or the house next door does not cut into it.
    vec4 nearer = project(place * max(1.0 - 1.2 / length(place), 0.5));
    gl_Position.z = nearer.z / nearer.w * gl_Position.w;
    uv = color.rg;
    opacity = 1.0 - fogAt(place * 2.0);
}
#else
uniform sampler2D _Picture;
in vec2 uv;
in float opacity;

void main()
{
    result = texture(_Picture, uv, -0.7) * opacity;
}
#endif
