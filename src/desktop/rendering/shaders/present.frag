in vec2 corner;
out vec4 result;

uniform sampler2D picture;
uniform vec4 placement;  // the picture's size in pixels; 1, or -1 to turn it upside down

#ifdef SMOOTHED
float brightness(vec4 color)
{
    return dot(color, vec4(0.3, 0.5, 0.2, 0.3));
}

// Finds which way an edge runs from the pixel's eight neighbours, and blurs along it, never across.
// It fetches whole pixels and blends them itself: in software nine of those cost less than two filtered look-ups.
vec4 smoothed(ivec2 at)
{
    ivec2 low = max(at - 1, 0), high = min(at + 1, ivec2(placement.xy) - 1);
    vec4 left = texelFetch(picture, ivec2(low.x, at.y), 0), right = texelFetch(picture, ivec2(high.x, at.y), 0);
    vec4 down = texelFetch(picture, ivec2(at.x, low.y), 0), up = texelFetch(picture, ivec2(at.x, high.y), 0);
    vec4 downLeft = texelFetch(picture, low, 0), upRight = texelFetch(picture, high, 0);
    vec4 upLeft = texelFetch(picture, ivec2(low.x, high.y), 0), downRight = texelFetch(picture, ivec2(high.x, low.y), 0);

    float rising = brightness(upRight - downLeft), falling = brightness(downRight - upLeft);
    vec2 along = 0.25 * vec2(falling - rising - 2.0 * brightness(up - down), rising + falling + 2.0 * brightness(right - left));
    float contrast = length(along);
    vec2 slant = abs(along) / (contrast + 1e-5);
    float reach = min(0.4 / (min(slant.x, slant.y) + 0.05), 1.3) * saturate(contrast * 14.0 - 0.25);
    vec2 share = min(slant * reach, 0.8);

    vec4 diagonal = along.x * along.y > 0.0 ? upRight + downLeft : upLeft + downRight;
    return mix(mix(texelFetch(picture, at, 0), 0.5 * (left + right), share.x), 0.5 * mix(up + down, diagonal, share.x), share.y);
}
#endif

void main()
{
    vec2 place = corner * vec2(0.5, 0.5 * placement.z) + 0.5;
#ifdef SMOOTHED
    result = smoothed(ivec2(place * placement.xy));
#else
    result = textureLod(picture, place, 0.0);
#endif
}
