// Lit surfaces. All lighting is per vertex, which suits flat shading and keeps a software renderer fast.
// ADORNED adds what few materials use and all would pay for: rim, highlight and bulge.

varying vec4 vColor;
varying vec3 vFogColor;
varying vec2 vFog;
#ifdef TEXTURED
varying vec2 vUv;
#endif

uniform vec4 uEmission; // w: 1 when the surface covers what is behind it, 0 when it only adds light

#ifdef VERTEX
#ifdef JOINTED
uniform mat4 uModel[32];
#else
uniform mat4 uModel[1];
#endif
uniform vec4 uPalette[32];
uniform vec4 uColor;
uniform vec4 uAccent;   // w: 1 when the vertices' alpha counts
uniform vec4 uRim;      // w: the exponent
uniform vec4 uSwitches; // lit, fogged, curved, highlight
uniform vec4 uExtra;    // xy: texture offset; zw: the direction of the bulge in the zy plane, or zero

const float MostOverbright = 2.0;
const float BulgeSwell = 0.07;
const vec3 HighlightColor = vec3(1.0, 0.95, 0.6);

void main() {
#ifdef JOINTED
  mat4 model = uModel[int(aTraits.z * 255.0 + 0.5)];
#else
  mat4 model = uModel[0];
#endif
#ifdef ADORNED
  float bulge = pow(max(dot(aPosition.zy, uExtra.zw) / (length(aPosition.zy) + 1e-4), 1e-4), 60.0);
#else
  const float bulge = 0.0;
#endif
  vec3 world = (model * vec4(aPosition * (1.0 + bulge * BulgeSwell), 1.0)).xyz;
  vec3 squaredScale = vec3(dot(model[0], model[0]), dot(model[1], model[1]), dot(model[2], model[2]));
  vec3 normal = normalize(mat3(model) * (aNormal / (squaredScale + 1e-12)) + 1e-12);

  int source = int(aTraits.x * 255.0 + 0.5);
  vec4 paint = source == 0 ? vec4(1.0) : source == 1 ? vec4(uAccent.rgb, 1.0) : uPalette[max(source - 2, 0)];
  vec3 albedo = paint.rgb * aColor.rgb * (1.0 + aTraits.w * MostOverbright) * uColor.rgb;
  float glow = max(max(aTraits.y, 1.0 - paint.a), uSwitches.w);
  vec3 color = albedo * mix(vec3(1.0), lightOn(normal), uSwitches.x * (1.0 - glow)) + uEmission.rgb + bulge * 0.3;

#ifdef ADORNED
  float edge = clamp(1.0 - abs(dot(normal, normalize(uEye.xyz - world))), 1e-4, 1.0);
  color += uRim.rgb * pow(edge, uRim.w) + HighlightColor * uSwitches.w * (0.25 + 0.6 * edge);
#endif

  vec3 bent = bend(world, uSwitches.z);
  vColor = vec4(color, uColor.a * mix(1.0, aColor.a, uAccent.w));
  vFog = fogAt(world) * uSwitches.y;
  vFogColor = fogColorAt(bent) * uEmission.w;
#ifdef TEXTURED
  vUv = aUv + uExtra.xy;
#endif
  gl_Position = uViewProjection * vec4(bent, 1.0);
}
#else
void main() {
  vec4 color = vColor;
#ifdef TEXTURED
  color *= texture(uTexture, vUv);
#endif
  fragment = vec4(mix(color.rgb, vFogColor, fogAmount(vFog)), uEmission.w) * color.a;
}
#endif
