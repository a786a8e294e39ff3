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
const vec3 BRIGHTNESS = vec3(0.25, 0.65, 0.1);
const float FAINTEST_EDGE = 0.04;
const float FARTHEST_SEARCH = 9.0;
const vec3 CORNER_DIMMING = vec3(0.42, 0.38, 0.24);

// Without a graphics card, whole texels cost a fraction of blended ones.
vec3 at(int x, int y)
{
    return texelFetch(picture, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), ivec2(1.0 / texel - 0.5)), 0).rgb;
}

float brightnessAt(vec2 spot) { return dot(textureLod(picture, spot, 0.0).rgb, BRIGHTNESS); }

// A slanting edge is drawn as a staircase. This follows the pixel's own stair to both its ends, and from the pixel's
// place on it tells how much of the pixel the other side should have covered. Each vec2 is for the two directions;
// `drift` is 0 on the stair, and plus or minus a half where the far or the near side has taken over.
float coveredShare(vec2 onEdge, vec2 along, float own, float jump, vec2 drift)
{
    vec2 going = step(abs(drift), vec2(0.25)) * step(FAINTEST_EDGE, abs(jump));
    vec2 reach = vec2(1.0);
    for (float stride = 1.0;; stride *= 1.6)
    {
        reach += going * stride;
        vec2 found = vec2(brightnessAt(onEdge + along * reach.x), brightnessAt(onEdge - along * reach.y));
        drift = mix(drift, (found - own) / jump - 0.5, going);
        going *= step(abs(drift), vec2(0.25));
        if (going.x + going.y == 0.0 || max(reach.x, reach.y) > FARTHEST_SEARCH)
            break;
    }

    bool isLosingGround = (reach.x < reach.y ? drift.x : drift.y) > 0.25;
    return isLosingGround ? 0.5 - (min(reach.x, reach.y) - 0.5) / (reach.x + reach.y - 1.0) : 0.0;
}

void main()
{
    vec3 here = at(0, 0), up = at(0, 1), down = at(0, -1), right = at(1, 0), left = at(-1, 0);
    float own = dot(here, BRIGHTNESS);
    vec4 sides = BRIGHTNESS * mat4x3(up, down, right, left) - own;
    vec4 corners = BRIGHTNESS * mat4x3(at(1, 1), at(-1, 1), at(1, -1), at(-1, -1)) - own;

    vec3 bendUpwards = abs(vec3(corners.xy + corners.zw - 2.0 * sides.zw, 2.0 * (sides.x + sides.y)));
    vec3 bendSideways = abs(vec3(corners.xz + corners.yw - 2.0 * sides.xy, 2.0 * (sides.z + sides.w)));
    bool isLevel = dot(bendUpwards - bendSideways, vec3(1.0)) >= 0.0;

    // From here on an upright edge is treated as a level one lying on its side.
    sides = isLevel ? sides : sides.zwxy;
    corners = isLevel ? corners : corners.xzyw;
    vec2 along = isLevel ? vec2(texel.x, 0.0) : vec2(0.0, texel.y);
    bool isAbove = abs(sides.x) >= abs(sides.y);
    vec3 beyond = isLevel ? (isAbove ? up : down) : (isAbove ? right : left);
    float jump = (isAbove ? sides.x : sides.y) + 1e-6;

    vec2 onEdge = place + (texel - along) * (isAbove ? 0.5 : -0.5);
    vec2 drift = (sides.zw + (isAbove ? corners.xy : corners.zw)) / (2.0 * jump) - 0.5;
    float speck = saturated(dot(sides, vec4(0.25)) / jump);
    float share = max(coveredShare(onEdge, along, own, jump, drift), min(speck * speck, 0.3));
    vec3 seen = mix(here, beyond, share * step(FAINTEST_EDGE, abs(jump)));

    float offCentre = dot(place - 0.5, place - 0.5);
    pixel = vec4(seen * (1.0 - offCentre * offCentre * CORNER_DIMMING), 1.0);
}
#endif
