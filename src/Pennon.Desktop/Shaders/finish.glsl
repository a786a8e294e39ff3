// Puts the world's picture in the window: softens stepped edges by blending along them, and dims the corners.

uniform sampler2D picture;
uniform vec2 texel;
PASSED vec2 place;

#ifdef VERTEX
void main()
{
    place = position.xy;
    gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
}
#else
float brightness(vec2 offset) { return dot(texture(picture, place + texel * offset).rgb, vec3(0.35, 0.5, 0.15)); }

void main()
{
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, falling + rising);

    // The nearer an edge is to level or upright, the longer its steps and the farther the blend must reach.
    along = along / (min(abs(along.x), abs(along.y)) * 2.0 + length(along) * 0.55 + 0.012);
    vec2 reach = along * texel * 0.75;
    vec3 seen = 0.5 * (texture(picture, place + reach).rgb + texture(picture, place - reach).rgb);

    vec2 offCentre = place - 0.5;
    float corner = dot(offCentre, offCentre);
    pixel = vec4(seen * (1.0 - corner * corner * vec3(0.75, 0.7, 0.55)), 1.0);
}
#endif
