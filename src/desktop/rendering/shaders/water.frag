in vec3 worldPosition;
centroid in vec4 paint;
out vec4 result;

uniform sampler2D ripples;
uniform vec4 uvPlacement;
uniform vec4 shallowColor;
uniform vec4 waves;     // 1 / the metres that the ripple texture covers, strength, 1 / the depth of deep water
uniform vec4 viewport;  // origin and size in pixels

#ifdef MIRRORED
uniform sampler2D mirror;
#endif

#ifdef SHORES
uniform sampler2D sceneDepth;
uniform vec4 depthTerms;  // the projection's lower right four numbers

float distanceAt(float depth)
{
    float z = depth * 2.0 - 1.0;
    return (depthTerms.z - z * depthTerms.w) / (z * depthTerms.y - depthTerms.x);
}

// How far the ground lies under the surface along this line of sight, measured straight down.
float depthOfWater(vec3 toEye)
{
    float surface = distanceAt(gl_FragCoord.z);
    float bottom = distanceAt(texelFetch(sceneDepth, ivec2(gl_FragCoord.xy), 0).r);
    return (bottom - surface) * abs(eye.w > 0.0 ? (eye.y - worldPosition.y) / surface : toEye.y);
}
#endif

void main()
{
    vec2 place = worldPosition.xz * waves.x + uvPlacement.zw;
    vec3 first = texture(ripples, place + motion.x * vec2(0.021, 0.013)).rgb;
    vec3 second = texture(ripples, place.yx * 0.61 - motion.x * vec2(0.009, 0.017)).rgb;
    vec2 slope = (first.rg + second.gr - 1.0) * waves.y;
    vec3 normal = normalize(vec3(slope.x, 1.0, slope.y));
    vec3 toEye = towardEye(worldPosition);
    vec3 light = ambientSky.rgb + sunlight.rgb * saturate(dot(normal, towardSun.xyz) * 0.74 + 0.26);

    vec4 body = paint;
    float foam = 0.0, presence = 1.0;
#ifdef SHORES
    float depth = depthOfWater(toEye);
    body = mix(shallowColor, paint, saturate(depth * waves.z));
    float lapping = 0.11 + 0.03 * sin(motion.x * 1.5 + place.x * 9.0) + 0.12 * slope.x;
    foam = saturate((lapping - depth) * 25.0) * 0.85;
    presence = saturate(depth * 40.0);
#endif

    float grazing = 1.0 - abs(dot(normal, toEye));
    float shine = 0.06 + 0.7 * grazing * grazing * grazing;
    vec3 reflected = skyGradient(abs(reflect(-toEye, normal).y));
#ifdef MIRRORED
    vec4 seen = texture(mirror, (gl_FragCoord.xy - viewport.xy) / viewport.zw + slope * 0.05);
    reflected = reflected * (1.0 - seen.a) + seen.rgb;
    shine = max(shine, 0.35 * seen.a);
#endif

    vec4 color = vec4(body.rgb * light * (1.0 + 0.25 * (first.b * second.b + 0.4 * first.b)), 1.0) * body.a;
    color = mix(color, vec4(reflected, 1.0), shine);
    color.rgb += sunlight.rgb * (1.6 * highlight(dot(normal, normalize(toEye + towardSun.xyz)), 500.0));
    color = mix(color, vec4(light, 1.0), foam) * presence;
    result = vec4(mix(color.rgb, fog.rgb * color.a, fogAt(worldPosition)), color.a);
}
