// Flattens models on to the ground: along the sun's rays for shadows, or straight down for contact darkening.

uniform vec4 area;
uniform vec2 marks;
PASSED float height;

#ifdef VERTEX
const float LOWEST_CASTER = 0.05;
const float DEPTH = 64.0;

void main()
{
    vec3 world = (toWorld * vec4(position, 1.0)).xyz;
#ifdef CLOTH
    float fold;
    world = blown(world, colour.a, fold);
#endif
    height = world.y;
#ifdef FROM_ABOVE
    gl_Position = vec4((world.xz * area.xy + area.zw) * 2.0 - 1.0, -world.y / DEPTH, 1.0);
#else
    // The far plane cuts away the ground, and whatever is painted on it.
    vec2 onMap = alongSunToGround(world) * area.xy + area.zw;
    gl_Position = vec4(onMap * 2.0 - 1.0, 1.0 - (world.y - LOWEST_CASTER) / DEPTH, 1.0);
#endif
}
#else
void main()
{
#ifdef FROM_ABOVE
    // Canopies and arches stand clear of the ground, and darken it less than a wall does.
    float crowding = saturated((height - 0.05) * 2.5) * (1.0 - 0.4 * saturated(height - 2.0));
    float isBank = step(height, 1.0);
    pixel = vec4(marks * vec2(crowding, isBank), 0.0, 1.0);
#else
    pixel = vec4(1.0, height / TALLEST_SHADOW, 0.0, 1.0);
#endif
}
#endif
