// Lays the shadow of one moving thing on the ground, by multiplying what is already there.

uniform sampler2D silhouettes;
uniform vec4 ground;
uniform vec4 tile;
uniform vec4 footing;
uniform vec2 texel;
uniform float strength;
PASSED vec4 inTileAndLightMap;
PASSED vec2 fromFeet;
PASSED vec3 shade;

#ifdef VERTEX
const float ABOVE_PATHS = 0.035;

void main()
{
    vec2 spot = ground.xy + position.xy * ground.zw;
    inTileAndLightMap = vec4(tile.xy + position.xy * tile.zw, onLightMap(spot));
    fromFeet = (spot - footing.xy) / footing.z;
    shade = sqrt(skyLight / (skyLight + sunLight * toSun.y));
    gl_Position = toScreen * vec4(spot.x, ABOVE_PATHS, spot.y, 1.0);
}
#else
void main()
{
    vec2 place = inTileAndLightMap.xy;
    float cover = (texture(silhouettes, place + texel * vec2(0.9, 0.3)).r + texture(silhouettes, place + texel * vec2(-0.7, 0.6)).r +
        texture(silhouettes, place + texel * vec2(-0.2, -0.9)).r) / 3.0;
    float sunlit = 1.0 - texture(lightMap, inTileAndLightMap.zw).r;
    float contact = saturated(1.0 - dot(fromFeet, fromFeet));
    vec3 kept = mix(vec3(1.0), shade, cover * sunlit * strength) * (1.0 - contact * contact * footing.w * strength);
    pixel = vec4(kept, 1.0);
}
#endif
