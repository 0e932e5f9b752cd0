// What every shader of a view shares. The layout is that of SceneUniforms.
// Light is reckoned in display colours, which is cheap and keeps a toy's colours as they were chosen.

const int MostLamps = 4;

layout(std140) uniform Scene
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec4 eye;            // w: 1 for a perspective view; otherwise 0, and xyz points back along the line of sight
    vec4 fogOrigin;      // w: where the fog starts
    vec4 fog;            // a: density
    vec4 towardSun;      // w: the width of a shadow texel in metres
    vec4 sunlight;       // a: shadow strength
    vec4 ambientSky;
    vec4 ambientGround;
    vec4 zenith;
    vec4 horizon;
    vec4 motion;         // time, wind strength, caustics strength, caustics level
    vec4 lampPlace[MostLamps];  // w: 1 / range squared
    vec4 lampColor[MostLamps];
    vec4 lampCone[MostLamps];   // dotted with (direction to the lamp, 1), it gives 0 at the cone's edge and 1 well within
};

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

// Close to pow(cosine, sharpness) at a fraction of its cost.
float highlight(float cosine, float sharpness)
{
    float near = saturate(cosine);
    float spot = near / (near + (1.0 - near) * sharpness * 0.5);
    return spot * spot;
}

vec3 skyGradient(float height)
{
    float low = 1.0 - saturate(height);
    return mix(zenith.rgb, horizon.rgb, low * low * low);
}

vec3 towardEye(vec3 position)
{
    return normalize(eye.xyz - position * eye.w);
}

float fogAt(vec3 position)
{
    float depth = max(distance(position, fogOrigin.xyz) - fogOrigin.w, 0.0) * fog.a;
    float clear = saturate(1.0 - depth * depth * 0.25);
    return 1.0 - clear * clear * clear * clear;
}
