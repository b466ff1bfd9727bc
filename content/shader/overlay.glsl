// Shader "Stage/Overlay"
// Lays a picture of the window's size over the window, pixel for pixel. Positions are pixels from its top left.
uniform sampler2D _Picture;

#ifdef VERTEX
out vec2 pixel;

void main()
{
    pixel = position.xy;
    gl_Position = vec4((pixel / vec2(textureSize(_Picture, 0)) - 0.5) * vec2(2.0, -2.0), 0.0, 1.0);
}
#else
in vec2 pixel;

void main()
{
    result = texelFetch(_Picture, ivec2(pixel), 0);
}
#endif
