// Boxes, sprites and glyphs. WidgetVertex says what the attributes hold; its edges come as aTraits.
varying vec2 vAtlasUv;
varying vec4 vTint;
varying vec2 vFromMiddle;
flat varying vec2 vStraight;
flat varying vec4 vEdges;

#ifdef VERTEX

layout(location = 5) in vec4 aBox;
uniform mat4 uWidgetTransform;

void main()
{
    vAtlasUv = aUv;
    vTint = aColor;
    vFromMiddle = aBox.xy;
    vStraight = aBox.zw;
    vEdges = aTraits;
    gl_Position = uWidgetTransform * vec4(aPosition.xy, 0.0, 1.0);
}

#else

uniform sampler2D uAtlas;

void main()
{
#ifdef PLAIN
    fragment = vTint;
#else
    vec4 texel = textureLod(uAtlas, vAtlasUv, 0.0);
    float inGlyph = clamp((texel.a - vEdges.x) * vEdges.y + 0.5, 0.0, 1.0);
    float outside = length(max(abs(vFromMiddle) - vStraight, 0.0)) - vEdges.z;
    float inBox = smoothstep(0.0, 1.0, 0.5 - outside * vEdges.w);
    fragment = vTint * vec4(texel.rgb, inGlyph * inBox);
#endif
}

#endif
