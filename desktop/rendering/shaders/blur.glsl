between vec2 uv;

#ifdef VERTEX
uniform vec2 inset;

// Where on the target, in shares of its size.
layout(location = 0) in vec2 corner;

void main() {
  uv = mix(inset, 1.0 - inset, corner);
  gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;
uniform vec2 radius;

vec2 tap(int i) {
#if TAPS == 4
  return vec2(i & 1, i >> 1) * 1.6 - 0.8;
#else
  // A sunflower's spiral, denser towards the middle.
  return vec2(cos(i * 2.39996), sin(i * 2.39996)) * pow((i + 0.5) / TAPS, 0.7);
#endif
}

void main() {
  vec4 sum = vec4(0.0);
  for (int i = 0; i < TAPS; i++)
    sum += textureLod(picture, uv + tap(i) * radius, 0.0);
  pixel = sum / TAPS;
}
#endif
