in vec3 worldPosition;
centroid in vec4 paint;
flat in vec4 flash;
out vec4 result;

uniform vec4 finish;  // gloss, rim, 1 when it takes fog, 0 when it only adds light
uniform vec4 emission;

#ifdef TEXTURED
in vec2 uv;

uniform sampler2D picture;
#endif

#ifdef SHADOWED
uniform sampler2DShadow shadowMap;

float sunlitShare(vec3 normal, float facing)
{
    // Looking a little off the surface keeps it from shading itself, the more so where the light grazes it.
    vec3 lifted = worldPosition + (normal * (2.6 - 1.6 * saturate(facing)) + towardSun.xyz) * towardSun.w;
    vec3 at = (worldToShadow * vec4(lifted, 1.0)).xyz;
    vec2 place = at.xy * 0.5 + 0.5;
    float depth = min(at.z * 0.5 + 0.5, 1.0);
    // One look-up already weighs the four texels round the point, which softens an edge by enough at these sizes.
    float lit = textureLod(shadowMap, vec3(place, depth), 0.0);
    float within = saturate((1.0 - max(abs(at.x), abs(at.y))) * 6.0);
    return 1.0 - (1.0 - lit) * within * sunlight.a;
}
#endif

#ifdef LAMPS
vec3 lamplight(vec3 normal)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < MostLamps; i++)
    {
        vec3 offset = lampPlace[i].xyz - worldPosition;
        float squared = dot(offset, offset) + 1e-6;
        vec3 toward = offset * inversesqrt(squared);
        float reach = saturate(1.0 - squared * lampPlace[i].w);
        float facing = saturate(dot(normal, toward) * 0.7 + 0.3);
        sum += lampColor[i].rgb * (reach * reach * facing * saturate(dot(lampCone[i], vec4(toward, 1.0))));
    }
    return sum;
}
#endif

#ifdef CAUSTICS
uniform sampler2D ripples;

float caustics(vec3 normal)
{
    vec2 place = (worldPosition.xz + worldPosition.y * 0.3) * 0.11;
    vec2 wobble = sin(place.yx * 31.0 + motion.x * vec2(1.3, 1.1)) * 0.012;
    float first = texture(ripples, place + wobble + motion.x * 0.014).b;
    float second = texture(ripples, place.yx * 0.73 - wobble - motion.x * 0.011).b;
    float net = first * 0.5 + first * second + second * 0.25;
    return net * saturate(normal.y * 0.7 + 0.3) * saturate(motion.w - worldPosition.y) * motion.z;
}
#endif

#ifdef LIT
in vec3 worldNormal;

vec3 shaded(vec3 color, float alpha)
{
    vec3 normal = worldNormal * inversesqrt(dot(worldNormal, worldNormal) + 1e-12);
    float facing = dot(normal, towardSun.xyz);

    // Light wraps a little round the edge, as it does through soft plastic.
    float wrapped = saturate(facing * 0.74 + 0.26);
    float sun = wrapped * (1.4 - 0.4 * wrapped * wrapped);
#ifdef SHADOWED
    float unshadowed = sunlitShare(normal, facing);
#else
    const float unshadowed = 1.0;
#endif
    sun *= unshadowed;

    vec3 ambient = mix(ambientGround.rgb, ambientSky.rgb, normal.y * 0.5 + 0.5);
    vec3 light = ambient + sunlight.rgb * sun + emission.rgb;
#ifdef LAMPS
    light += lamplight(normal);
#endif
#ifdef CAUSTICS
    light += caustics(normal) * unshadowed * 0.5;
#endif

    // Shade deepens a colour instead of greying it.
    float brightest = max(max(color.r, color.g), max(color.b, 1e-3));
    vec3 lit = color * light * mix(vec3(1.0), color / brightest * 0.75 + 0.33, 0.45 * (1.0 - sun));

#ifdef SHINY
    vec3 toEye = towardEye(worldPosition);
    float gloss = finish.x;
    float spot = highlight(dot(normal, normalize(toEye + towardSun.xyz)), 14.0 + 260.0 * gloss * gloss * gloss);
    float edge = 1.0 - saturate(dot(normal, toEye));
    float rim = edge * edge * edge * finish.y * (0.75 + 0.25 * normal.y);
    vec3 sheen = sunlight.rgb * (spot * gloss * (1.6 + 1.6 * gloss) * unshadowed * saturate(facing * 4.0))
        + (ambientSky.rgb + sunlight.rgb * 0.5) * (color * 0.9 + 0.55) * rim;

    // Sheen fills what room is left below white, so that pale things keep their form.
    lit += max(alpha - lit, 0.0) * min(sheen, 1.0);
#endif
    return lit;
}
#endif

void main()
{
    vec4 color = vec4(paint.rgb * paint.a, paint.a);
#ifdef TEXTURED
    color *= texture(picture, uv);
#endif
#ifdef CUTOUT
    if (color.a < 0.5)
        discard;
#endif
#ifndef SEE_THROUGH
    color = vec4(color.rgb / max(color.a, 1e-4), 1.0);
#endif
#ifdef LIT
    color.rgb = shaded(color.rgb, color.a);
#endif
    color.rgb = mix(color.rgb, flash.rgb * color.a, flash.a);
    color.a *= finish.w;
    result = vec4(mix(color.rgb, fog.rgb * color.a, fogAt(worldPosition) * finish.z), color.a);
}
