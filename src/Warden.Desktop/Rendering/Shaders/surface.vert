layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec3 skin;

uniform mat4 world[SKINNED != 0 ? MOST_BONES : 1];
uniform vec4 tint;
uniform vec4 tiling;

#if !DEPTH_ONLY
out vec4 vColor;
#endif
#if TEXTURED
out vec2 vUv;
#endif
#if LIT_BY_PIXEL
out vec3 vPlace;
out vec3 vNormal;
#elif SHADOWED_BY_PIXEL
out vec3 vInShade;
out vec3 vInShadowMap;
#endif

void main() {
#if SKINNED
    float share = skin.z / 255.0;
    mat4 pose = world[int(skin.x)] * (1.0 - share) + world[int(skin.y)] * share;
#else
    mat4 pose = world[0];
#endif
    vec3 place = (pose * vec4(position, 1.0)).xyz;
    gl_Position = toClip * vec4(place, 1.0);

#if !DEPTH_ONLY
    vColor = color * tint;
#endif
#if TEXTURED
    vUv = uv * tiling.xy + tiling.zw;
#endif
#if LIT
    // Cofactors keep a normal square to its surface under any stretch, even one that flattens it.
    vec3 x = pose[0].xyz, y = pose[1].xyz, z = pose[2].xyz;
    vec3 turned = mat3(cross(y, z), cross(z, x), cross(x, y)) * normal;
    turned *= (dot(cross(x, y), z) < 0.0 ? -1.0 : 1.0) * inversesqrt(dot(turned, turned) + 1e-30);
#endif

#if LIT_BY_PIXEL
    vPlace = place;
    vNormal = turned;
#elif SHADOWED_BY_PIXEL
    vInShade = shade(vColor.rgb, place, turned, 0.0);
    vInShadowMap = inShadowMap(place, turned);
    vColor.rgb = shade(vColor.rgb, place, turned, 1.0);
#elif SHADOWED
    vColor.rgb = shade(vColor.rgb, place, turned, sunlight(inShadowMap(place, turned)));
#elif LIT
    vColor.rgb = shade(vColor.rgb, place, turned, 1.0);
#endif
}
