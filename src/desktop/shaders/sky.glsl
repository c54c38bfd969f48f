// The sky's dome, with the skyline painted on it when TEXTURED. It lies at the far end of the depth range.

varying vec3 vColor;
varying vec2 vUv;

#ifdef VERTEX
void main() {
  float nearSun = pow(max(dot(aPosition, uSunDirection.xyz), 0.0), 6.0) * clamp(aPosition.y * 4.0, 0.0, 1.0);
  vColor = skyAt(aPosition.y) + uSunColor.rgb * nearSun * 0.4;
  vUv = aUv;
  gl_Position = (uViewProjection * vec4(aPosition, 0.0)).xyww;
  gl_Position.z *= 0.999999;
}
#else
void main() {
#ifdef TEXTURED
  vec4 skyline = textureLod(uTexture, vec2(vUv.x, clamp(vUv.y, 0.01, 0.99)), 0.0);
  fragment = vec4(mix(vColor, skyline.rgb, skyline.a * smoothstep(0.0, 0.22, vUv.y)), 1.0);
#else
  fragment = vec4(vColor, 1.0);
#endif
}
#endif
