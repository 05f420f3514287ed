// Put in front of every shader. "between" marks what the vertex stage hands to the fragment stage.

#ifdef FRAGMENT
out vec4 pixel;
#endif

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// How the shadow maps store a height, from 0 to 1. Each spans only what it must, because two have just eight bits.
float sunDepth(float height) { return (40.0 - height) / 48.0; }

const float MOVER_SPAN = 12.0;
float moverLevel(float height) { return (height + 2.0) / MOVER_SPAN; }

const float CORNER_SPAN = 3.5;
float cornerLevel(float height) { return (height + 2.0) / CORNER_SPAN; }
