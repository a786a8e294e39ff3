// The steps that turn flattened scenery into the light map.

uniform sampler2D source;
uniform sampler2D fromAbove;
uniform vec2 stride;
PASSED vec2 place;

#ifdef VERTEX
void main()
{
    place = position.xy;
    gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
}
#elif defined(BLUR)
float chance(vec2 cell) { return fract(sin(dot(cell, vec2(41.3, 289.1))) * 9631.77); }

float patches(vec2 ground)
{
    vec2 cell = floor(ground);
    vec2 within = smoothstep(0.0, 1.0, ground - cell);
    return mix(
        mix(chance(cell), chance(cell + vec2(1, 0)), within.x),
        mix(chance(cell + vec2(0, 1)), chance(cell + vec2(1, 1)), within.x),
        within.y);
}

void main()
{
    vec2 sum = vec2(0.0);
    for (int tap = -3; tap <= 3; tap++)
        sum += texture(source, place + stride * float(tap)).rg * (4.0 - abs(float(tap)));

    vec2 ground = (place - lightMapArea.zw) / lightMapArea.xy;
    float mottle = patches(ground * 0.31) * 0.55 + patches(mat2(0.8, 0.6, -0.6, 0.8) * ground * 1.1) * 0.45;
    pixel = vec4(sum / 16.0, mottle, 1.0);
}
#else
const float CONTACT = 0.44;
const float MOTTLE = 0.09;

void main()
{
    vec2 shadow = 0.25 * (
        texture(source, place + stride * vec2(1.2, 0.5)).rg + texture(source, place + stride * vec2(-0.5, 1.2)).rg +
        texture(source, place + stride * vec2(-1.2, -0.5)).rg + texture(source, place + stride * vec2(0.5, -1.2)).rg);
    vec3 above = texture(fromAbove, place).rgb;

    // Everything beyond the map reads its rim, so the rim is plain sunlight.
    vec2 toRim = min(place, 1.0 - place);
    float inside = saturated(min(toRim.x, toRim.y) * 30.0 - 0.05);
    float darkening = min(above.r, 0.6) * CONTACT + above.b * MOTTLE;
    pixel = vec4(shadow.r * inside, shadow.g, mix(MOTTLE * 0.5, darkening, inside), above.g * inside);
}
#endif
