// Goes before every shader.

#ifdef VERTEX
#define PASSED out
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 colour;
layout(location = 2) in vec4 packedNormal;
#else
#define PASSED in
out vec4 pixel;
#endif

uniform mat4 toWorld;
uniform mat4 toScreen;
uniform vec4 tint;
uniform vec3 eye;
uniform float time;

// Lights are amounts, which add; colours are as seen, the square root of an amount.
uniform vec3 toSun;
uniform vec3 sunLight;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform vec3 horizon;
uniform vec2 hazeRamp;

// The light map lies on the ground, and a point finds its texel by following the sun's ray down to there.
// Red: how much of the sun is blocked. Green: up to what height. Blue: contact darkening. Alpha: land, not water.
uniform sampler2D lightMap;
uniform vec4 lightMapArea;
const float TALLEST_SHADOW = 8.0;

float saturated(float value) { return clamp(value, 0.0, 1.0); }

vec2 alongSunToGround(vec3 world) { return world.xz - toSun.xz / toSun.y * world.y; }

vec2 onLightMap(vec2 ground) { return ground * lightMapArea.xy + lightMapArea.zw; }

float hazeRampAt(float depth) { return depth * hazeRamp.x + hazeRamp.y; }

float haze(float ramp)
{
    float clear = 1.0 - saturated(ramp);
    return 1.0 - clear * clear;
}

// Ripples run downwind through the cloth, and grow towards its loose end.
vec3 blown(vec3 world, float looseness, out float fold)
{
    float phase = time * 5.5 - looseness * 6.5 - world.y * 2.0;
    float gust = 0.8 + 0.2 * sin(time * 1.3 + world.x * 0.4 + world.z * 0.3);
    fold = cos(phase) * min(looseness * 3.0, 1.0);
    return world + looseness * gust * vec3(0.07 * sin(phase), 0.025 * sin(phase * 0.7 + 1.0), 0.06 * sin(phase + 0.6));
}
