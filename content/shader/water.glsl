// Shader "Custom/Water"
// A level sheet of the mesh's colour, crossed by rolling crests that two slower swells bend and break into glints.
#ifdef VERTEX
out vec2 away;
out vec3 swell;
flat out vec3 tint;

void main()
{
    vec3 place = position + _Offset;
    gl_Position = project(place);
    away = place.xz;
    vec2 world = place.xz + _Eye.xz;
    swell = world * mat3x2(0.09, 0.83, 0.41, 0.13, -0.27, 0.19) + _Time * vec3(0.16, 0.07, 0.05);
    tint = color.rgb;
}
#else
in vec2 away;
in vec3 swell;
flat in vec3 tint;

void main()
{
    vec2 wave = abs(fract(swell.yz) - 0.5) * 2.0;
    wave = wave * wave * (3.0 - 2.0 * wave);
    float crest = abs(fract(swell.x + 0.22 * wave.x + 0.3 * wave.y) - 0.5) * 2.0;
    float light = 0.07 * crest + 0.34 * clamp((crest + 0.2 * wave.x * wave.y - 1.06) * 24.0, 0.0, 1.0);
    float fog = fogAt(vec3(away.x, 0.0, away.y));
    result = vec4(mix(mix(tint, vec3(1.0), light), _FogColor, fog), 1.0);
}
#endif
