// Canvases and ribbons: a PICTURE, or TEXT cut from an atlas of distances.

between vec2 uv;
between vec4 tint;
between float swell;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texCoord;
layout(location = 2) in vec4 color;
layout(location = 3) in float outline;
uniform mat4 toClip;

void main() {
  gl_Position = toClip * vec4(position, 1.0);

  // A little towards the eye, so that what lies flat on a floor does not flicker through it.
  gl_Position.z -= 0.0002 * gl_Position.w;
  uv = texCoord;
  tint = vec4(color.rgb * color.a, color.a);
  swell = outline;
}
#else
uniform sampler2D picture;

#ifdef TEXT
// The atlas holds 64 texels to an em, and its values from 0 to 1 span half an em.
const float VALUE_PER_TEXEL = 1.0 / 32.0;

void main() {
  vec2 size = textureSize(picture, 0);
  float onePixel = VALUE_PER_TEXEL * 0.55 * (length(dFdx(uv) * size) + length(dFdy(uv) * size));
  float inside = (texture(picture, uv).r - 0.5) / onePixel;
  float cover = saturate(inside + min(swell / onePixel, 0.5 / onePixel - 0.5) + 0.5);

  // An outline is hollow, or it would show through a letter that is fading.
  pixel = tint * (swell > 0.0 ? min(cover, saturate(1.5 - inside)) : cover);
}
#else
void main() { pixel = tint * texture(picture, uv, -0.5); }
#endif
#endif
