// Every piece of the interface is a quad with a distance to an outline: worked out for a rounded box, or read from
// the atlas for anything else. Colours are premultiplied by their alpha.

uniform sampler2D atlas;
uniform sampler2D sprite;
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
// form: a box's half size and corner radius; then the units to an atlas texel, 0 for a box, -1 for one with a sprite.
// edge: how far the outline is pushed out, the border's width, a ring's thickness, and 1 / the width of the edge,
// which is negative for a blurred one.

float cover(float away)
{
    float share = saturated(0.5 - away * abs(edge.w));
    return edge.w < 0.0 ? share * share * (3.0 - 2.0 * share) : share;
}

void main()
{
    vec2 beyond = abs(place) - form.xy + form.z;
    float away = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - form.z;
    vec4 inside = fill;
    if (form.w > 0.0)
        away = textureLod(atlas, place, 0.0).r * form.w;
    if (form.w < 0.0)
    {
        vec2 onSprite = place / min(form.x, form.y);
        inside *= texture(sprite, 0.5 + onSprite * vec2(0.5, -0.5), -0.5) * step(max(abs(onSprite.x), abs(onSprite.y)), 1.0);
    }

    away = max(away, -away - edge.z) - edge.x;
    float inner = cover(away + edge.y);
    pixel = inside * inner + rim * (cover(away) - inner);
}
#endif
