// Every piece of the interface is a quad with a distance to an outline: worked out for a rounded BOX, which may show
// a SPRITE, or read from the atlas for a FIGURE. A BACKDROP has no outline in view. These are variants rather than
// branches because a software renderer pays for both sides of a branch. Colours are premultiplied by their alpha.

uniform sampler2D picture;
uniform vec2 screen;

PASSED vec2 place;
PASSED vec4 fill;
flat PASSED vec4 rim;
flat PASSED vec4 form;
flat PASSED vec4 edge;

#ifdef VERTEX
layout(location = 3) in vec2 cornerPlace;
layout(location = 4) in vec4 cornerRim;
layout(location = 5) in vec4 cornerForm;
layout(location = 6) in vec4 cornerEdge;

void main()
{
    place = cornerPlace;
    fill = colour;
    rim = cornerRim;
    form = cornerForm;
    edge = cornerEdge;
    gl_Position = vec4(position.xy / screen * 2.0 - 1.0, 0.0, 1.0);
}
#else
// form: a box's half size and corner radius; then a figure's units to an atlas texel.
// edge: how far the outline is pushed out, the border's width, a ring's thickness, and 1 / the width of the edge,
// which is negative for a blurred one.

float cover(float away)
{
    float share = saturated(0.5 - away * abs(edge.w));
    return edge.w < 0.0 ? share * share * (3.0 - 2.0 * share) : share;
}

void main()
{
#ifdef BACKDROP
    pixel = fill;
#else
#ifdef FIGURE
    float away = textureLod(picture, place, 0.0).r * form.w - edge.x;
#else
    vec2 beyond = abs(place) - form.xy + form.z;
    float away = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - form.z;
    away = max(away, -away - edge.z) - edge.x;
#endif

    vec4 inside = fill;
#ifdef SPRITE
    vec2 onSprite = place / min(form.x, form.y);
    inside *= texture(picture, 0.5 + onSprite * vec2(0.5, -0.5), -0.5) * step(max(abs(onSprite.x), abs(onSprite.y)), 1.0);
#endif

    float inner = cover(away + edge.y);
    pixel = inside * inner + rim * (cover(away) - inner);
#endif
}
#endif
