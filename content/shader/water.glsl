// Shader "Custom/Water"
// A level sheet of the mesh's colour, crossed by two drifting swells whose crests catch the light.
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
    swell = world * mat3x2(0.31, 0.47, -0.23, 0.53, 0.37, -0.11) + _Time * vec3(0.11, -0.08, 0.05);
    tint = color.rgb;
}
#else
in vec2 away;
in vec3 swell;
flat in vec3 tint;

void main()
{
    vec3 wave = abs(fract(swell) - 0.5) * 2.0;
    wave = wave * wave * (3.0 - 2.0 * wave);
    float height = wave.x + wave.y + wave.z * 0.6;
    float light = 0.07 * clamp(height * 8.0 - 11.0, 0.0, 1.0) + 0.3 * clamp(height * 14.0 - 33.2, 0.0, 1.0);
    float fog = fogAt(vec3(away.x, 0.0, away.y));
    result = vec4(mix(mix(tint, vec3(1.0), light), _FogColor, fog), 1.0);
}
#endif
