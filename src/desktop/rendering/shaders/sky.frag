in vec2 corner;
out vec4 result;

uniform vec4 sightRight, sightUp, sightForward;
uniform vec4 below;     // a: how high the fog climbs
uniform vec4 sunPlace;  // w: the radius of the sun and the moon
uniform vec4 sunColor;

#ifdef NIGHT
uniform vec4 moonPlace;  // w: how strongly the night shows

vec3 withNight(vec3 color, vec3 sight)
{
    vec3 grid = sight * 46.0, cell = floor(grid);
    vec3 chance = fract(cell * vec3(0.1731, 0.1197, 0.1373));
    chance = fract((chance + dot(chance, chance.yzx + 19.7)) * (chance.zxy + 23.1));
    float star = saturate(1.0 - distance(grid - cell, 0.25 + 0.5 * chance) * (5.0 + 5.0 * chance.y)) * step(chance.x, 0.4);
    float twinkle = 1.4 + 0.5 * sin(motion.x * 2.0 + chance.z * 40.0);

    float fromMoon = distance(sight, moonPlace.xyz) / sunPlace.w;
    float fromBite = distance(sight, normalize(moonPlace.xyz + vec3(0.45, 0.25, 0.0) * sunPlace.w)) / sunPlace.w;
    float crescent = saturate((1.0 - fromMoon) * 20.0) * (0.12 + 0.88 * saturate((fromBite - 0.85) * 20.0));
    color += (star * twinkle * saturate(sight.y * 6.0) * step(1.0, fromMoon) + 0.16 / (1.0 + fromMoon * fromMoon * 0.3)) * moonPlace.w;
    return mix(color, vec3(1.0, 0.97, 0.84), crescent * moonPlace.w);
}
#endif

#ifdef CLOUDS
uniform sampler2D clouds;
uniform vec4 cloudColor;  // a: cover
uniform vec4 cloudShade;  // a: how far they have drifted

vec3 withClouds(vec3 color, vec3 sight)
{
    vec2 place = sight.xz * (0.5 / (max(sight.y, 0.0) + 0.42));
    vec2 drift = vec2(cloudShade.a, 0.3);
    float threshold = 0.88 - cloudColor.a * (0.6 + 0.45 * cloudColor.a);
    float body = textureLod(clouds, place + drift, 0.0).r - threshold;

    // Where more cloud lies overhead than here, this is a cloud's underside.
    float above = textureLod(clouds, place * 0.955 + drift, 0.0).r - threshold;
    vec3 cloud = mix(cloudColor.rgb, cloudShade.rgb, saturate((above - body) * 3.0 + body * 0.7 + 0.1));
    return mix(color, cloud, smoothstep(0.0, 0.05, body) * smoothstep(0.0, 0.16, sight.y));
}
#endif

void main()
{
    vec3 sight = normalize(sightForward.xyz + sightRight.xyz * corner.x + sightUp.xyz * corner.y);
    vec3 color = skyGradient(sight.y);
#ifdef NIGHT
    color = withNight(color, sight);
#endif
    float fromSun = distance(sight, sunPlace.xyz) / sunPlace.w;
    color += (1.0 - color) * sunColor.rgb * (0.85 * sunColor.a / (1.0 + fromSun * fromSun * 0.14));
    color = mix(color, sunColor.rgb, saturate((1.05 - fromSun) * 10.0) * sunColor.a);
#ifdef CLOUDS
    color = withClouds(color, sight);
#endif
    color = mix(color, below.rgb, saturate(-sight.y * 8.0));
    float haze = below.a > 0.0 ? 1.0 - smoothstep(0.0, below.a, sight.y) : 0.0;
    result = vec4(mix(color, fog.rgb, haze), 1.0);
}
