// Solid things and cloth. The corners work out both looks, sunlit and shaded, and a pixel only chooses between them.

PASSED vec4 shadedAndHaze;
PASSED vec4 sunlitAndContact;
PASSED vec4 inLightMap;

#ifdef VERTEX
// Light from the viewer's side, so that figures are never lost in their own shade.
uniform float fill;

void main()
{
    vec3 world = (toWorld * vec4(position, 1.0)).xyz;
    vec3 normal = normalize(mat3(toWorld) * (packedNormal.xyz * 2.0 - 1.0));
    vec3 paint = colour.rgb * tint.rgb;
    vec3 toEye = normalize(eye - world);
    float sun = saturated(dot(normal, toSun) * 0.88 + 0.12);

    // Looking up the light map a little off the surface keeps it from shading itself.
    float upright = 1.0 - saturated(normal.y);
    vec3 clear = world + normal * 0.12 * upright;

#ifdef CLOTH
    float fold;
    world = blown(world, colour.a, fold);
    paint *= 1.0 + 0.12 * fold;
    // The sun shines through cloth, so both sides look alike.
    sun = 0.45 + 0.4 * abs(dot(normal, toSun));
    normal = vec3(0.0, 1.0, 0.0);
    clear = world + toSun * min(world.y, 1.2) * step(0.4, world.y);
#endif

    // The sky is brighter to one side, which tells facets apart in the shade.
    float side = dot(normal.xz, vec2(toSun.z, -toSun.x));
    vec3 ambient = mix(groundLight, skyLight, normal.y * 0.4 + 0.6) * (1.0 + 0.25 * side);
    ambient += fill * saturated(dot(normal, toEye)) * vec3(1.0, 0.96, 0.9);

    // Shade on a wall deepens its colour rather than greying it: some of that light has bounced off the same paint.
    vec3 hue = paint / max(max(paint.r, paint.g), max(paint.b, 0.1));
    vec3 bounce = 0.13 * upright * hue * hue;

    gl_Position = toScreen * vec4(world, 1.0);
    shadedAndHaze = vec4(paint * sqrt(ambient + bounce), hazeRampAt(gl_Position.w));
    // Contact darkening climbs a little way up walls, and stays off the tops of things.
    float contact = 1.0 - world.y * mix(1.3, 7.0, saturated(normal.y));
    sunlitAndContact = vec4(paint * sqrt(ambient + max(bounce * (1.0 - sun) + sunLight * sun, bounce)), contact);

    // A wall stretches the light map's texels, so shadows on it are given a softer edge.
    float height = clear.y + 0.04 + saturated(world.y) * 0.06;
    inLightMap = vec4(onLightMap(alongSunToGround(clear)), height / TALLEST_SHADOW, mix(60.0, 16.0, upright));
}
#else
void main()
{
    vec4 light = texture(lightMap, inLightMap.xy);
    float shade = light.r * saturated((light.g - inLightMap.z) * inLightMap.w);
    vec3 seen = mix(sunlitAndContact.rgb, shadedAndHaze.rgb, shade);
    seen *= 1.0 - light.b * saturated(sunlitAndContact.a) * vec3(1.0, 0.92, 0.78);
    pixel = vec4(mix(seen, horizon, haze(shadedAndHaze.a)), 1.0);
}
#endif
