// Water. The swell is the product of two drifting samples, exactly as the game samples it for swimmers.

varying vec4 vWaves;
varying vec3 vFogColor;
varying vec3 vColor;
varying vec2 vFog;
varying vec2 vToRim;

uniform vec4 uColor;
uniform vec4 uAccent; // the foam

#ifdef VERTEX
uniform sampler2D uTexture;
uniform mat4 uModel[1];
uniform vec4 uEmission;
uniform vec4 uExtra; // wave scale, amplitude, surface height
uniform vec4 uWaveOffsets;

void main() {
  vec3 world = (uModel[0] * vec4(aPosition, 1.0)).xyz;
  vWaves = world.xzxz * uExtra.x + uWaveOffsets;
  float swell = textureLod(uTexture, vWaves.xy, 0.0).r * textureLod(uTexture, vWaves.zw, 0.0).r;
  world.y += swell * uExtra.y + uExtra.z;

  float grazing = pow(1.0 - abs(normalize(uEye.xyz - world).y), 6.0);
  vec3 lit = uColor.rgb * (0.8 + 0.55 * swell) * lightOn(vec3(0.0, 1.0, 0.0)) + uEmission.rgb;
  vColor = mix(lit, uSkyStops[1].rgb, 0.3 * grazing);

  vec3 bent = bend(world, 1.0);
  vToRim = aUv;
  vFog = fogAt(world);
  vFogColor = fogColorAt(bent);
  gl_Position = uViewProjection * vec4(bent, 1.0);
}
#else
void main() {
  float ripple = textureLod(uTexture, vWaves.xy * 2.0, 0.0).g + textureLod(uTexture, vWaves.zw * 2.0, 0.0).g;
  float crest = clamp(1.6 - abs(ripple - 1.1) * 60.0, 0.0, 1.0) * 0.36 + clamp((ripple - 1.1) * 0.6, 0.0, 1.0);
  float shore = clamp((ripple * 1.1 - min(vToRim.x, vToRim.y)) * 8.0, 0.0, 1.0) * 0.9;
  vec3 color = mix(vColor, uAccent.rgb, max(crest, shore));
  fragment = vec4(mix(color, vFogColor, fogAmount(vFog)), 1.0) * uColor.a;
}
#endif
