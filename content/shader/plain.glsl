// Shader "Stage/Plain"
// Vertex colours, already lit and premultiplied, seen through the fog. All the work is done per vertex, because a
// software renderer pays dearly for every operation on a pixel.
#ifdef VERTEX
out vec4 shade;

void main()
{
    vec3 place = position + _Offset;
    gl_Position = project(place);
    shade = vec4(mix(color.rgb, _FogColor * color.a, fogAt(place)), color.a);
}
#else
in vec4 shade;

void main()
{
    result = shade;
}
#endif
