// Shared by every shader. Colours leave the fragment stage premultiplied by their alpha.

uniform mat4 uViewProjection;
uniform vec4 uEye;         // xyz: the camera; w: the world's curvature
uniform vec4 uFog;         // xy: scale and offset that turn distance into fog; zw: the same for height
uniform vec4 uSkyStops[4]; // the first is the fog's colour
uniform vec4 uSunDirection;
uniform vec4 uSunColor;
uniform vec4 uAmbient;
uniform vec4 uShade;       // the sky's light on what the sun does not reach

#ifdef VERTEX
#define varying out

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aTraits;

const float FlatDistance = 20.0; // as in WorldCurve

vec3 bend(vec3 world, float amount) {
  float beyond = max(abs(world.z - uEye.z) - FlatDistance, 0.0);
  return world - vec3(0.0, beyond * beyond * uEye.w * amount, 0.0);
}

// Distance and height fog, unclamped so that they stay linear across a triangle.
vec2 fogAt(vec3 world) {
  return vec2(distance(world, uEye.xyz), world.y) * uFog.xz + uFog.yw;
}

vec3 skyAt(float rise) {
  vec3 color = mix(uSkyStops[0].rgb, uSkyStops[1].rgb, clamp(rise / 0.08, 0.0, 1.0));
  color = mix(color, uSkyStops[2].rgb, clamp((rise - 0.08) / 0.17, 0.0, 1.0));
  return mix(color, uSkyStops[3].rgb, clamp((rise - 0.25) / 0.35, 0.0, 1.0));
}

// What is far away fades into the very sky that is behind it.
vec3 fogColorAt(vec3 world) {
  return skyAt(normalize(world - uEye.xyz).y);
}

vec3 lightOn(vec3 normal) {
  float sun = max(dot(normal, uSunDirection.xyz), 0.0);
  float openness = 0.62 + 0.1 * normal.y + 0.04 * abs(normal.z);
  return uAmbient.rgb * openness + uShade.rgb * (1.0 - sun) + uSunColor.rgb * sun;
}
#else
#define varying in

uniform sampler2D uTexture;
out vec4 fragment;
#endif

float fogAmount(vec2 fog) {
  vec2 clearness = 1.0 - clamp(fog, 0.0, 1.0);
  return 1.0 - clearness.x * clearness.y;
}

