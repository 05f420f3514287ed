// Every mesh in the world: one of LIT, UNLIT and WATER, TEXTURED or PLAIN, and FINE or COARSE. A software renderer pays
// dearly for each pixel, so a corner works out its colours in sun and in shade, and a pixel only chooses between the
// two. On FINE triangles the corner makes that choice as well.

#ifdef FINE
#define shading
#else
#define shading between
#endif

uniform float time, sunTexel;
uniform sampler2D moverMap, heightMap;
uniform sampler2DShadow sunMap;

between vec4 sunlit;
between vec2 uv;
between vec2 onWater;
shading vec3 shaded;
shading vec3 onSunMap;
shading vec3 onMoverMap;
shading vec3 onHeightMap;

float sceneryLight(vec2 offset) { return texture(sunMap, onSunMap + vec3(offset * sunTexel, 0.0)); }

float moverLight() {
  vec2 blocked = texture(moverMap, onMoverMap.xy).rg;
  return 1.0 - clamp((blocked.g - onMoverMap.z * blocked.r) * MOVER_SPAN * 2.5, 0.0, blocked.r);
}

vec3 lit(vec3 inSun, float sun) {
  float corner = saturate((texture(heightMap, onHeightMap.xy).b - onHeightMap.z) * CORNER_SPAN * 1.2);
  return mix(shaded, inSun, min(sun, moverLight())) * (1.0 - vec3(0.2, 0.21, 0.14) * corner * (2.0 - corner));
}

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 texCoord;
layout(location = 4) in mat3x4 placement;
layout(location = 7) in vec4 tint;

uniform mat4 toClip;
uniform vec3 eye, toSun, sunColor, skyColor, groundColor;
uniform vec2 slant;
uniform vec4 moverArea;
uniform float wind, solid, mapScale;

// Shade is a little lighter and more violet than the sky alone would make it.
const vec3 SHADE_LIFT = vec3(1.08, 1.05, 1.11);

// Swings between -1 and 1 much as a sine does, once for each whole number.
vec2 swing(vec2 phase) {
  vec2 ramp = abs(fract(phase) * 2.0 - 1.0);
  return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}

void light(vec3 paint, vec3 world, vec3 facing) {
  vec3 toEye = normalize(eye - world);
  vec3 ambient = paint * mix(groundColor, skyColor, facing.y * 0.5 + 0.5);

  // Light that has bounced about takes on the paint's hue, which keeps shadows rich instead of grey.
  vec3 hue = paint / max(max(paint.r, paint.g), max(paint.b, 0.01));
  shaded = ambient * mix(vec3(1.0), hue, 0.32) * SHADE_LIFT;

  float towardsSun = dot(facing, toSun);
  float sunshine = smoothstep(-0.05, 0.4, towardsSun);
  float gloss = saturate(dot(facing, normalize(toSun + toEye)) * 8.0 - 7.0);
  float rim = 1.0 - saturate(dot(facing, toEye));
  sunlit.rgb = mix(shaded, ambient, sunshine) + paint * sunColor * sunshine * (0.26 + 0.72 * towardsSun);

  // The sheen of a toy. Floors get none, or it would wander over them with the camera.
  float curved = saturate((1.0 - facing.y) * 12.0);
  sunlit.rgb += curved * gloss * gloss * 0.09;
  vec3 edge = skyColor * (rim * rim * rim * 0.16 * curved * saturate(facing.y + 0.6));
  sunlit.rgb += edge;
  shaded += edge;
}

void main() {
  vec3 still = vec4(position, 1.0) * placement;
  vec2 gust = swing(vec2(0.3, 0.21) * time + vec2(dot(still.xz, vec2(0.05, 0.03)), dot(still.xz, vec2(-0.04, 0.07))));
  vec3 world = still + vec3(gust.x, 0.35 * gust.x * gust.y, 0.6 * gust.y) * (texCoord.x * wind * 0.85);
  gl_Position = toClip * vec4(world, 1.0);

  vec4 paint = color * tint;
  sunlit = vec4(paint.rgb, max(paint.a, solid));
  uv = texCoord;
  onWater = world.xz;

#ifndef UNLIT
  // Dividing by the squared scales keeps the normal square to a squashed surface.
  mat3 axes = mat3(placement);
  vec3 scales = axes[0] * axes[0] + axes[1] * axes[1] + axes[2] * axes[2];
  vec3 facing = normalize(normal / max(scales, 1e-8) * axes);
  light(paint.rgb, world, facing);

  // Looked up a little off the surface, further on slopes, so that it does not shade itself.
  float texel = sunTexel / mapScale;
  vec3 lifted = still + facing * texel * mix(2.6, 0.5, saturate(facing.y * facing.y * facing.y)) + toSun * texel * 0.5;
  vec2 onGround = lifted.xz + slant * lifted.y;
  onSunMap = vec3(onGround * mapScale, sunDepth(lifted.y));
  onMoverMap = vec3((onGround - moverArea.xy) * moverArea.zw, moverLevel(lifted.y + 0.06));
  onHeightMap = vec3((still.xz + facing.xz * texel * 5.0) * mapScale, cornerLevel(still.y + 0.02));
#endif
#ifdef FINE
  sunlit.rgb = lit(sunlit.rgb, sceneryLight(vec2(0.0)));
#endif
}

#else
uniform sampler2D picture, ripples;

#ifdef WATER
vec3 water() {
  float light = min(sceneryLight(vec2(0.0)), moverLight());
  vec3 swell = texture(ripples, onWater * 0.043 + time * vec2(0.011, 0.017)).rgb;
  vec3 net = texture(ripples, onWater * vec2(0.07, 0.095) + swell.gb * 0.07 - time * vec2(0.013, 0.006)).rgb;
  float shore = uv.x;

  vec3 color = mix(shaded, sunlit.rgb, light) * (0.93 + 0.13 * swell.g);
  float shallow = 1.0 - saturate(shore * 0.07);
  float caustic = smoothstep(0.35, 0.9, net.r) * smoothstep(0.15, 0.8, swell.b);
  color += vec3(0.3, 0.26, 0.16) * caustic * (0.4 + 0.5 * shallow) * (0.4 + 0.6 * light);
  float glint = smoothstep(0.55, 1.0, net.r * swell.r) * light;

  // A wave runs in, thinning to lace behind its crest, and the foam at the edge swells as it arrives.
  float wave = fract(shore * 0.36 + time * 0.2 + swell.g * 0.16 + net.r * 0.035);
  float crest = smoothstep(0.0, 0.03, wave) * (1.0 - wave * 1.5);
  float surf = saturate(1.5 - shore * 0.3) * smoothstep(0.8, 0.87, crest * (0.95 + 0.6 * net.r));
  float reach = 0.22 + 0.5 * abs(fract(time * 0.2 + swell.g * 0.16 + 0.35) - 0.5) + 0.3 * net.r;
  float edge = smoothstep(0.0, 0.08, reach - shore);
  float foam = max(max(edge, surf * 0.8), glint * 0.7);
  return mix(color, mix(vec3(0.76, 0.84, 0.95), vec3(1.0), light), foam);
}
#endif

void main() {
#if defined(WATER)
  vec3 color = water();
#elif defined(LIT) && defined(COARSE)
  float sun = sceneryLight(vec2(-0.75, -0.43)) + sceneryLight(vec2(0.75, -0.43)) + sceneryLight(vec2(0.0, 0.87));
  vec3 color = lit(sunlit.rgb, sun / 3.0);
#else
  vec3 color = sunlit.rgb;
#endif
  pixel = vec4(min(color, 1.0), 1.0) * sunlit.a;
#ifdef TEXTURED
  pixel *= texture(picture, uv);
#endif
}
#endif
