// Solid things and cloth. The corners work out both looks, sunlit and shaded, and a pixel only chooses between them.

PASSED vec4 shadedAndHaze;
PASSED vec4 sunlitAndContact;
PASSED vec3 inLightMap;

#ifdef VERTEX
// Light from the viewer's side, so that figures are never lost in their own shade.
uniform float fill;

void main()
{
    vec3 world = (toWorld * vec4(position, 1.0)).xyz;
    vec3 normal = normalize(mat3(toWorld) * (packedNormal.xyz * 2.0 - 1.0));
    vec3 paint = colour.rgb * tint.rgb;
    vec3 toEye = normalize(eye - world);
    float sun = saturated(dot(normal, toSun) * 0.9 + 0.1);

#ifdef CLOTH
    float fold;
    world = blown(world, colour.a, fold);
    paint *= 1.0 + 0.12 * fold;
    // The sun shines through cloth, so both sides look alike.
    sun = 0.45 + 0.4 * abs(dot(normal, toSun));
    normal = vec3(0.0, 1.0, 0.0);
#endif

    // The sky is brighter to one side, which tells facets apart in the shade.
    float side = dot(normal.xz, vec2(toSun.z, -toSun.x));
    vec3 ambient = mix(groundLight, skyLight, normal.y * 0.35 + 0.65) * (1.0 + 0.3 * side);
    ambient += fill * saturated(dot(normal, toEye)) * vec3(1.0, 0.96, 0.9);

    gl_Position = toScreen * vec4(world, 1.0);
    shadedAndHaze = vec4(paint * sqrt(ambient), hazeRampAt(gl_Position.w));
    // Contact darkening climbs a little way up walls, and stays off the tops of things.
    float contact = 1.0 - world.y * mix(1.3, 7.0, saturated(normal.y));
    sunlitAndContact = vec4(paint * sqrt(ambient + sunLight * sun), contact);

    // Looking up the light map a little off the surface keeps it from shading itself.
    vec3 lifted = world + normal * 0.07 * (1.0 - normal.y);
    float height = min(lifted.y + 0.04 + saturated(world.y) * 0.06, TALLEST_SHADOW + 1.0);
    inLightMap = vec3(onLightMap(alongSunToGround(lifted)), height / TALLEST_SHADOW);
}
#else
void main()
{
    vec4 light = texture(lightMap, inLightMap.xy);
    float shade = light.r * saturated((light.g - inLightMap.z) * 60.0);
    vec3 seen = mix(sunlitAndContact.rgb, shadedAndHaze.rgb, shade);
    seen *= 1.0 - light.b * saturated(sunlitAndContact.a) * vec3(1.0, 0.92, 0.78);
    pixel = vec4(mix(seen, horizon, haze(shadedAndHaze.a)), 1.0);
}
#endif
