// The least that a shader can do: one transform, and the vertices' own colours.

varying vec4 vColor;

#ifdef VERTEX
void main() {
  vColor = aColor;
  gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
#else
void main() {
  fragment = vColor;
}
#endif
