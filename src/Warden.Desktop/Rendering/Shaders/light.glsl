// Light, worked out for a vertex or for a pixel as the variant chooses.
#if LIT

// The rim's colour, and the gloss.
uniform vec4 finish;

const float WRAP = 0.3;
const float SHADE_RICHNESS = 0.3;
const vec3 PALE_SHADE = vec3(0.07, 0.06, 0.17);
const float SHOULDER = 0.9;

float peak(vec3 c) {
    return max(c.r, max(c.g, c.b));
}

float wrapped(float facing) {
    return clamp((facing + WRAP) / (1.0 + WRAP), 0.0, 1.0);
}

// Bright colours ease into the limit as a whole, so they keep their hue and whites keep their form.
vec3 eased(vec3 color) {
    float brightest = max(peak(color), SHOULDER);
    float excess = brightest - SHOULDER;
    return color * ((SHOULDER + excess / (1.0 + excess / (1.06 - SHOULDER))) / brightest);
}

#if SHADOWED
uniform sampler2DShadow shadows;

// Looking the shadow up a little off the surface, most where the light grazes it, keeps it from shading itself.
vec3 inShadowMap(vec3 place, vec3 normal) {
    vec3 lifted = place + normal * toSun.w * (2.6 - 1.2 * dot(normal, toSun.xyz));
    return (toShadow * vec4(lifted, 1.0)).xyz;
}

#if CRISP_SHADOWS && (SHADOWED_BY_PIXEL || LIT_BY_PIXEL)
float sunlight(vec3 at) {
    return texture(shadows, vec3(at.xy / SHADOW_SIDE, min(at.z, 1.0)));
}
#else
// Four blended look-ups, placed and weighted so that together they make one smooth filter three texels wide.
float sunlight(vec3 at) {
    vec2 texel = floor(at.xy + 0.5);
    vec2 within = at.xy + 0.5 - texel;
    vec2 lowShare = 3.0 - 2.0 * within, highShare = 1.0 + 2.0 * within;
    vec2 low = (texel - 1.5 + (2.0 - within) / lowShare) / SHADOW_SIDE;
    vec2 high = (texel + 0.5 + within / highShare) / SHADOW_SIDE;
    float depth = min(at.z, 1.0);
    vec2 across = lowShare.y * vec2(texture(shadows, vec3(low, depth)), texture(shadows, vec3(high.x, low.y, depth)))
        + highShare.y * vec2(texture(shadows, vec3(low.x, high.y, depth)), texture(shadows, vec3(high, depth)));
    return (across.x * lowShare.x + across.y * highShare.x) / 16.0;
}
#endif
#endif

#if LAMPS > 0
vec3 lamplight(vec3 place, vec3 normal) {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < LAMPS; i++) {
        vec3 toLamp = lampPlace[i].xyz - place;
        float squared = dot(toLamp, toLamp) + 1e-6;
        toLamp *= inversesqrt(squared);
        float reach = max(1.0 - squared * lampPlace[i].w, 0.0);
        float cone = smoothstep(0.0, 1.0, (-dot(toLamp, lampAim[i].xyz) - lampAim[i].w) * lampColor[i].w);

        // Some of a lamp's light reaches every side, as if off the floor, so that whoever stands under it is seen.
        sum += lampColor[i].rgb * (reach * reach * cone * mix(0.3, 1.0, wrapped(dot(normal, toLamp))));
    }
    return sum;
}
#endif

// The colour of a surface with the given share of the sun.
vec3 shade(vec3 albedo, vec3 place, vec3 normal, float sunshine) {
    vec3 toEye = normalize(eye.xyz - place * eye.w);
    float key = wrapped(dot(normal, toSun.xyz));
    key *= (1.4 - 0.4 * key) * sunshine;

    // Upright surfaces darken as they turn from the eye, which keeps forms round where the sun doesn't reach.
    float edge = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    vec3 ambient = mix(ground.rgb, sky.rgb, normal.y * 0.5 + 0.5) * (1.0 - 0.16 * edge * (1.0 - abs(normal.y)));
    vec3 light = ambient + sun.rgb * key;
#if LAMPS > 0
    light += lamplight(place, normal);
#endif

    // In shade a colour deepens toward its own hue instead of greying.
    vec3 color = albedo * light * mix(vec3(1.0), albedo / (peak(albedo) + 1e-3), SHADE_RICHNESS * (1.0 - key));

    // Pale colours have no hue to deepen toward, so they take on the sky's.
    float pallor = min(albedo.r, min(albedo.g, albedo.b));
    pallor *= pallor;
    color += sky.rgb * PALE_SHADE * (pallor * pallor * (1.0 - key));

    float glint = max(dot(normal, normalize(toSun.xyz + toEye)), 0.0);
    glint /= 20.0 - 19.0 * glint;
    return eased(color + finish.w * 2.5 * peak(sun.rgb) * glint * glint * key + finish.rgb * (edge * edge * edge));
}
#endif
