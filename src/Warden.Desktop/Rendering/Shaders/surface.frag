#if DEPTH_ONLY
void main() {}
#else

in vec4 vColor;
out vec4 pixel;

// w: 1 covers what lies behind, 0 adds to it.
uniform vec4 glow;

#if TEXTURED
in vec2 vUv;
uniform sampler2D image;
#endif

#if LIT_BY_PIXEL
in vec3 vPlace;
in vec3 vNormal;
#elif SHADOWED_BY_PIXEL
in vec3 vInShade;
in vec3 vInShadowMap;
#endif

void main() {
    vec4 surface = vColor;
#if LIT_BY_PIXEL
    vec3 normal = vNormal * inversesqrt(dot(vNormal, vNormal) + 1e-12) * (gl_FrontFacing ? 1.0 : -1.0);
#if SHADOWED
    surface.rgb = shade(surface.rgb, vPlace, normal, sunlight(inShadowMap(vPlace, normal)));
#else
    surface.rgb = shade(surface.rgb, vPlace, normal, 1.0);
#endif
#elif SHADOWED_BY_PIXEL
    surface.rgb = mix(vInShade, surface.rgb, sunlight(vInShadowMap));
#endif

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

    surface.rgb += glow.rgb;

#if BLENDED
    surface = clamp(surface, 0.0, 1.0);
    pixel = vec4(surface.rgb, glow.w) * surface.a;
#else
    pixel = vec4(surface.rgb, 1.0);
#endif
}
#endif
