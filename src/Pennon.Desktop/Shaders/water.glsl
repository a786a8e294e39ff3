// A level sheet of water: drifting ripples, the sky at a glancing angle, and foam along the banks.

PASSED vec4 paintAndHaze;
PASSED vec3 world;

#ifdef VERTEX
void main()
{
    world = (toWorld * vec4(position, 1.0)).xyz;
    gl_Position = toScreen * vec4(world, 1.0);
    paintAndHaze = vec4(colour.rgb * tint.rgb, hazeRampAt(gl_Position.w));
}
#else
// Close enough to a sine of so many turns, and far cheaper without a graphics card.
vec3 wave(vec3 turns)
{
    vec3 saw = abs(fract(turns) * 2.0 - 1.0);
    return saw * saw * (6.0 - 4.0 * saw) - 1.0;
}

void main()
{
    vec4 light = texture(lightMap, onLightMap(world.xz));
    vec3 swell = wave(
        world.x * vec3(0.07, 0.19, 0.11) + world.z * vec3(0.23, 0.0, -0.13) + time * vec3(0.11, -0.09, 0.05));
    vec3 ripples = wave(vec3(
        world.z * 1.05 + world.x * 0.25 + swell.y * 0.5 + time * 0.08,
        world.x * 0.8 - world.z * 0.2 + swell.x * 0.45 - time * 0.3,
        world.x * 0.55 + world.z * 0.7 + swell.z * 0.6 + time * 0.22));

    vec3 toEye = eye - world;
    float nearness = inversesqrt(dot(toEye, toEye));
    float glancing = 1.0 - saturated(toEye.y * nearness);
    glancing *= glancing;

    vec3 seen = paintAndHaze.rgb * (0.97 + 0.04 * swell.x * swell.y + 0.025 * ripples.x);
    seen = mix(seen, seen * vec3(1.14, 1.12, 1.04) + 0.04, saturated(light.a * 2.2));
    seen = mix(seen, horizon, glancing * glancing * 0.32);

    // Fine detail fades with distance, before it can shimmer.
    float crest = ripples.x + ripples.y + ripples.z * 0.7;
    float detail = saturated(nearness * 9.0 - 0.45);
    float net = saturated(1.25 - abs(crest - 0.35) * 6.0) * (0.13 + 0.07 * swell.z);
    float glint = saturated((crest + swell.x * 0.3 - 2.55) * 8.0) * 0.6;
    float foam = saturated((light.a + ripples.z * 0.05 + swell.x * 0.04 - 0.33) * 26.0) * 0.8;
    seen = mix(seen, vec3(0.96, 0.99, 1.0), max((net + glint) * detail, foam));
    seen *= mix(vec3(1.0), vec3(0.66, 0.72, 0.84), light.r);
    pixel = vec4(mix(seen, horizon, haze(paintAndHaze.a)), 1.0);
}
#endif
