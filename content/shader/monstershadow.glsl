// Shader "Custom/MonsterShadow"
// Darkens the ground under outlines that were already flattened onto it. A first pass with _Sink above 0 pushes them
// that far under the ground, without moving them in the picture, to find out where there is any ground to darken.
#ifdef VERTEX
uniform float _Sink;
out vec4 shade;

void main()
{
    vec3 place = position + _Offset;
    vec4 sunk = project(place * (1.0 + _Sink / max(-place.y, 0.05)));
    gl_Position = project(place);
    gl_Position.z = sunk.z / sunk.w * gl_Position.w;
    shade = color * (1.0 - fogAt(place));
}
#else
in vec4 shade;

void main()
{
    result = shade;
}
#endif
