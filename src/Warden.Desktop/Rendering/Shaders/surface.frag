#if DEPTH_ONLY
void main() {}
#else

in vec4 vColor;
out vec4 pixel;

uniform vec4 glow;    // w: 1 covers what lies behind, 0 adds to it
uniform vec4 finish;  // the rim's colour, and the gloss

#if TEXTURED
in vec2 vUv;
uniform sampler2D image;
#endif

#if LIT
in vec3 vPlace;
in vec3 vNormal;

const float WRAP = 0.3;
const float SHADE_RICHNESS = 0.22;
const float SHOULDER = 0.9;

float peak(vec3 c) {
    return max(c.r, max(c.g, c.b));
}

float wrapped(float facing) {
    return clamp((facing + WRAP) / (1.0 + WRAP), 0.0, 1.0);
}

#if SHADOWED
uniform sampler2DShadow shadows;

float sunlight(vec3 normal, float facing) {
    // Looking the shadow up a little off the surface, most where the light grazes it, keeps it from shading itself.
    vec3 lifted = vPlace + normal * toSun.w * (2.6 - 1.4 * facing);
    vec3 at = (toShadow * vec4(lifted, 1.0)).xyz;
    at.z = min(at.z, 1.0);
    vec2 spread = vec2(1.05, 0.45) * sun.w;
    float lit = texture(shadows, at + vec3(spread.x, spread.y, 0.0))
        + texture(shadows, at + vec3(-spread.y, spread.x, 0.0))
        + texture(shadows, at + vec3(-spread.x, -spread.y, 0.0))
        + texture(shadows, at + vec3(spread.y, -spread.x, 0.0));
    vec2 fromCentre = abs(at.xy - 0.5);
    return mix(1.0, lit / 4.0, clamp((0.5 - max(fromCentre.x, fromCentre.y)) * 30.0, 0.0, 1.0));
}
#endif

#if LAMPLIT
uniform int lampCount;

vec3 lamplight(vec3 normal) {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lampCount; i++) {
        vec3 toLamp = lampPlace[i].xyz - vPlace;
        float squared = dot(toLamp, toLamp) + 1e-6;
        toLamp *= inversesqrt(squared);
        float reach = max(1.0 - squared * lampPlace[i].w, 0.0);
        float cone = smoothstep(0.0, 1.0, (-dot(toLamp, lampAim[i].xyz) - lampAim[i].w) * lampColor[i].w);
        sum += lampColor[i].rgb * (reach * reach * cone * wrapped(dot(normal, toLamp)));
    }
    return sum;
}
#endif

vec3 shade(vec3 albedo) {
    vec3 normal = vNormal * inversesqrt(dot(vNormal, vNormal) + 1e-12) * (gl_FrontFacing ? 1.0 : -1.0);
    vec3 toEye = normalize(eye.xyz - vPlace * eye.w);
    float facing = dot(normal, toSun.xyz);
    float key = wrapped(facing);
    key *= 1.5 - 0.5 * key;
#if SHADOWED
    key *= sunlight(normal, facing);
#endif

    // Surfaces darken a little as they turn from the eye, which keeps forms round where the sun doesn't reach.
    float edge = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    vec3 ambient = mix(ground.rgb, sky.rgb, normal.y * 0.5 + 0.5) * (1.0 - 0.12 * edge * (1.0 - abs(normal.y)));
    vec3 light = ambient + sun.rgb * key;
#if LAMPLIT
    light += lamplight(normal);
#endif

    // In shade a colour deepens toward its own hue instead of greying.
    vec3 color = albedo * light * mix(vec3(1.0), albedo / (peak(albedo) + 1e-3), SHADE_RICHNESS * (1.0 - key));

    float glint = max(dot(normal, normalize(toSun.xyz + toEye)), 0.0);
    glint /= 48.0 - 47.0 * glint;
    color += sun.rgb * (finish.w * 3.0 * glint * glint * key) + finish.rgb * (edge * edge * edge);

    // Bright colours ease into the limit as a whole, so they keep their hue and whites keep their form.
    float brightest = max(peak(color), SHOULDER);
    float excess = brightest - SHOULDER;
    return color * (SHOULDER + excess / (1.0 + excess / (1.04 - SHOULDER))) / brightest;
}
#endif

void main() {
    vec4 surface = vColor;
#if TEXTURED
    // The bias trades a trace of shimmer for writing that stays legible at a slant.
    vec4 texel = texture(image, vUv, -0.7);
#if CUTOUT
    if (texel.a < 0.5)
        discard;
#endif
#if CUTOUT || BLENDED
    surface *= vec4(texel.rgb / max(texel.a, 1e-4), texel.a);
#else
    surface.rgb *= texel.rgb + (1.0 - texel.a);
#endif
#endif

#if LIT
    surface.rgb = shade(surface.rgb);
#endif
    surface.rgb += glow.rgb;

#if BLENDED
    surface = clamp(surface, 0.0, 1.0);
    pixel = vec4(surface.rgb, glow.w) * surface.a;
#else
    pixel = vec4(surface.rgb, 1.0);
#endif
}
#endif
