// Shader "Custom/BlackScreenSpread"
// Shows the picture inside a circle and black outside. _Radius 1 covers the whole screen and 0 none of it; the centre
// is given in fractions of the screen, and a greater _Sharp makes a harder edge.
#ifdef VERTEX
out vec2 uv;

void main()
{
    uv = position.xy * 0.5 + 0.5;
    gl_Position = vec4(position, 1.0);
}
#else
uniform sampler2D _Picture;
uniform float _Center_X, _Center_Y, _Radius, _Sharp;
in vec2 uv;

void main()
{
    vec2 size = vec2(textureSize(_Picture, 0));
    vec2 center = vec2(_Center_X, _Center_Y);
    float away = length((uv - center) * size) / length(max(center, 1.0 - center) * size);
    float open = clamp(_Radius * (_Sharp + 1.0) - away * _Sharp, 0.0, 1.0);
    result = vec4(texture(_Picture, uv).rgb * open, 1.0);
}
#endif
