// The last steps on the world's picture: smoothing its edges, and fitting it to a window of another size.

uniform sampler2D picture;
uniform vec2 texel;
PASSED vec2 place;

#ifdef VERTEX
void main()
{
    place = position.xy;
    gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
}
#elif defined(FIT)
void main() { pixel = vec4(textureLod(picture, place, 0.0).rgb, 1.0); }
#else
const float FAINTEST_EDGE = 0.04;
const int FARTHEST_SEARCH = 9;
const vec3 CORNER_DIMMING = vec3(0.42, 0.38, 0.24);

// Without a graphics card, whole texels cost a fraction of blended ones, and green alone stands in well for brightness.
ivec2 last = ivec2(1.0 / texel - 0.5);

vec3 colourAt(ivec2 spot) { return texelFetch(picture, clamp(spot, ivec2(0), last), 0).rgb; }

float at(ivec2 spot) { return colourAt(spot).g; }

// A slanting edge is drawn as a staircase. This follows the pixel's own stair to both its ends, and from the pixel's
// place on it tells how much of the pixel the other side should have covered. Each vec2 is for the two directions;
// `drift` is 0 on the stair, and plus or minus a half where the far or the near side has taken over.
float coveredShare(ivec2 spot, ivec2 along, ivec2 across, float own, float jump)
{
    vec2 going = vec2(step(FAINTEST_EDGE, abs(jump)));
    vec2 reach = vec2(0.0);
    vec2 drift = vec2(0.0);
    for (int steps = 1;; steps += 1 + steps / 3)
    {
        ivec2 ahead = spot + along * steps, behind = spot - along * steps;
        vec2 found = 0.5 * vec2(at(ahead) + at(ahead + across), at(behind) + at(behind + across));
        reach = mix(reach, vec2(steps), going);
        drift = mix(drift, (found - own) / jump - 0.5, going);
        going *= step(abs(drift), vec2(0.25));
        if (going.x + going.y == 0.0 || steps >= FARTHEST_SEARCH)
            break;
    }

    bool isLosingGround = (reach.x < reach.y ? drift.x : drift.y) > 0.25;
    return isLosingGround ? 0.5 - (min(reach.x, reach.y) - 0.5) / (reach.x + reach.y - 1.0) : 0.0;
}

void main()
{
    ivec2 spot = ivec2(gl_FragCoord.xy);
    vec3 here = colourAt(spot);
    vec4 sides = vec4(at(spot + ivec2(0, 1)), at(spot - ivec2(0, 1)), at(spot + ivec2(1, 0)), at(spot - ivec2(1, 0))) - here.g;
    vec4 corners = vec4(at(spot + 1), at(spot + ivec2(-1, 1)), at(spot + ivec2(1, -1)), at(spot - 1)) - here.g;

    vec3 bendUpwards = abs(vec3(corners.xy + corners.zw - 2.0 * sides.zw, 2.0 * (sides.x + sides.y)));
    vec3 bendSideways = abs(vec3(corners.xz + corners.yw - 2.0 * sides.xy, 2.0 * (sides.z + sides.w)));
    bool isLevel = dot(bendUpwards - bendSideways, vec3(1.0)) >= 0.0;

    vec2 jumps = isLevel ? sides.xy : sides.zw;
    bool isForwards = abs(jumps.x) >= abs(jumps.y);
    float jump = (isForwards ? jumps.x : jumps.y) + 1e-6;
    ivec2 along = isLevel ? ivec2(1, 0) : ivec2(0, 1);
    ivec2 across = isForwards ? along.yx : -along.yx;

    float speck = saturated(dot(sides, vec4(0.25)) / jump);
    float share = max(coveredShare(spot, along, across, here.g, jump), min(speck * speck, 0.3));
    vec3 seen = mix(here, colourAt(spot + across), share * step(FAINTEST_EDGE, abs(jump)));

    float offCentre = dot(place - 0.5, place - 0.5);
    pixel = vec4(seen * (1.0 - offCentre * offCentre * CORNER_DIMMING), 1.0);
}
#endif
