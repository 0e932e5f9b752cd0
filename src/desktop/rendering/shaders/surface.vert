layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 uvAndSway;
layout(location = 3) in vec4 color;
layout(location = 6) in vec4 instanceX;
layout(location = 7) in vec4 instanceY;
layout(location = 8) in vec4 instanceZ;
layout(location = 9) in vec4 instanceTint;
layout(location = 10) in vec4 instanceFlash;

uniform vec4 materialColor;
uniform vec4 uvPlacement;

#ifndef DEPTH_ONLY
out vec3 worldPosition;
centroid out vec4 paint;
flat out vec4 flash;
#endif
#ifdef LIT
out vec3 worldNormal;
uniform vec4 snow;  // x: how much of it lies
#endif
#ifdef TEXTURED
out vec2 uv;
#endif

#ifdef SKINNED
layout(location = 4) in ivec4 boneNumbers;
layout(location = 5) in vec4 boneWeights;

uniform vec4 bones[3 * MOST_BONES];

vec4 blendedRow(int row)
{
    ivec4 at = boneNumbers * 3 + row;
    return bones[at.x] * boneWeights.x + bones[at.y] * boneWeights.y + bones[at.z] * boneWeights.z + bones[at.w] * boneWeights.w;
}
#endif

#ifdef WIND
uniform vec4 sway;  // x: metres for each unit of a vertex's freedom

// A slow gust that rolls over the land, and a quicker flutter on top of it.
vec3 windAt(vec3 place)
{
    float gust = sin(motion.x * 1.4 - place.x * 0.35 - place.z * 0.2);
    float flutter = sin(motion.x * 3.1 + place.x * 1.3 + place.z * 1.7);
    return vec3(0.8 * gust + 0.25 * flutter, 0.0, 0.45 * gust - 0.3 * flutter) * motion.y;
}
#endif

void main()
{
#ifdef SKINNED
    vec4 x = blendedRow(0), y = blendedRow(1), z = blendedRow(2);
#else
    vec4 x = instanceX, y = instanceY, z = instanceZ;
#endif
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(x, local), dot(y, local), dot(z, local));
#ifdef WIND
    world += windAt(world) * (sway.x * uvAndSway.z * length(vec3(x.y, y.y, z.y)));
#endif
    gl_Position = viewProjection * vec4(world, 1.0);

#ifndef DEPTH_ONLY
    worldPosition = world;
    paint = color * instanceTint * materialColor;
    flash = instanceFlash;
#endif
#ifdef LIT
    // The cofactors keep normals upright under uneven scales; the determinant's sign, under negative ones.
    vec3 yz = cross(y.xyz, z.xyz);
    vec3 turned = vec3(dot(yz, normal), dot(cross(z.xyz, x.xyz), normal), dot(cross(x.xyz, y.xyz), normal));
    worldNormal = turned * (sign(dot(x.xyz, yz)) * inversesqrt(dot(turned, turned) + 1e-30));
    // The surface's own light and dark show through a little, or a snowfield would have no shape.
    vec3 white = vec3(0.83, 0.86, 0.92) + 0.14 * paint.r;
    paint.rgb = mix(paint.rgb, white, snow.x * smoothstep(0.35, 0.8, worldNormal.y));
#endif
#ifdef TEXTURED
    uv = uvAndSway.xy * uvPlacement.xy + uvPlacement.zw;
    uv.y = 1.0 - uv.y;
#endif
}
