// Draws what blocks the light into any of the three shadow maps, each of which reads only its own channels.

between vec2 levels;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 4) in mat3x4 placement;
uniform vec2 slant;
uniform vec4 area;

void main() {
  vec3 world = vec4(position, 1.0) * placement;
  vec2 onMap = (world.xz + slant * world.y - area.xy) * area.zw;
  gl_Position = vec4(onMap * 2.0 - 1.0, saturate(sunDepth(world.y)) * 2.0 - 1.0, 1.0);

  // Crowns and awnings let most of the sky in from the sides, so they count as something low.
  float bulk = min(world.y, mix(1.5, 0.16, smoothstep(2.4, 4.5, world.y)));
  levels = vec2(moverLevel(world.y), cornerLevel(bulk));
}
#else
void main() { pixel = vec4(1.0, levels, 1.0); }
#endif
