// Mirrors ViewBlock.
layout(std140) uniform View {
    mat4 toClip;
    mat4 toShadow;   // to texels across, and depth from 0 to 1
    vec4 eye;        // a point, or for an orthographic view the direction toward it (w = 0)
    vec4 toSun;      // w: the width of a shadow texel in the world
    vec4 sun;
    vec4 sky;
    vec4 ground;
    vec4 lampPlace[MOST_LAMPS];  // w: one over the range squared
    vec4 lampColor[MOST_LAMPS];  // w: how sharply the cone's edge fades
    vec4 lampAim[MOST_LAMPS];    // w: the cosine at the cone's edge
};
