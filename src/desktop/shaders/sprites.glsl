// Particles, lines and trails: unlit quads in world space whose colours are already premultiplied.

varying vec4 vColor;
varying vec2 vUv;

#ifdef VERTEX
void main() {
  vColor = aColor * (1.0 - fogAmount(fogAt(aPosition)));
  vUv = aUv;
  gl_Position = uViewProjection * vec4(bend(aPosition, 1.0), 1.0);
}
#else
void main() {
  vec4 texel = texture(uTexture, vUv);
  fragment = vColor * vec4(texel.rgb, 1.0) * texel.a;
}
#endif
