// Shader "Custom/Grid"
// Lines of the mesh's colour between the map's cells, about a pixel wide. They fade where they would crowd together.
#ifdef VERTEX
out vec2 cell;
flat out vec4 tint;

void main()
{
    vec3 place = position + _Offset;
    gl_Position = project(place);
    cell = place.xz + _Eye.xz;
    tint = color;
}
#else
in vec2 cell;
flat in vec4 tint;

void main()
{
    vec2 pixel = fwidth(cell);
    vec2 line = clamp(1.1 - abs(fract(cell) - 0.5) / pixel, 0.0, 1.0) * clamp(1.2 - 3.0 * pixel, 0.0, 1.0);
    result = tint * max(line.x, line.y);
}
#endif
