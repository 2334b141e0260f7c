uniform sampler2D image;

in vec2 vUv;
flat in vec2 vTexel;
out vec4 pixel;

vec4 at(vec2 offset) {
    return texture(image, vUv + offset * vTexel);
}

// Blue counts against it, so that an orange suit stands out from a blue wall of the same brightness.
float tone(vec2 offset) {
    return dot(at(offset), vec4(0.55, 0.6, -0.15, 0.5));
}

void main() {
    float rising = tone(vec2(0.5, 0.5)) - tone(vec2(-0.5, -0.5));
    float falling = tone(vec2(0.5, -0.5)) - tone(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, rising + falling);

    // The nearer an edge runs to an axis, the longer its steps, and the further the blur must reach.
    float lesser = min(abs(along.x), abs(along.y));
    vec2 reach = clamp(along * 0.4 / (lesser + 0.05), -1.4, 1.4);
    pixel = mix(texture(image, vUv), (at(reach) + at(-reach)) / 2.0, 0.62);
}
