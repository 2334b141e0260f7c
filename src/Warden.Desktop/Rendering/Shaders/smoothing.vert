uniform sampler2D image;

out vec2 vUv;
flat out vec2 vTexel;

// One triangle that covers the whole picture.
void main() {
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    vTexel = 1.0 / vec2(textureSize(image, 0));
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
}
