// Things in their own colours: solid, glowing, or as far away as the sky.

PASSED vec4 paint;

#ifdef VERTEX
void main()
{
    gl_Position = toScreen * toWorld * vec4(position, 1.0);
    paint = colour * tint;
    float hazy = haze(hazeRampAt(gl_Position.w));
#if defined(SKY)
    gl_Position.z = gl_Position.w * 0.999999;
#elif defined(GLOW)
    // Light covers less of what lies behind it than paint would, and so brightens it.
    paint.a *= 1.0 - hazy;
    paint = vec4(paint.rgb * paint.a, paint.a * 0.9);
#else
    paint = vec4(mix(paint.rgb, horizon, hazy), 1.0);
#endif
}
#else
void main() { pixel = paint; }
#endif
