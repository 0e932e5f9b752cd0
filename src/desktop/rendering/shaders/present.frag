in vec2 corner;
out vec4 result;

uniform sampler2D picture;
uniform vec4 placement;  // the size of a pixel; 1, or -1 to turn the picture upside down

vec4 at(vec2 place)
{
    return textureLod(picture, place, 0.0);
}

#ifdef SMOOTHED
float brightnessAt(vec2 place)
{
    return dot(at(place), vec4(0.3, 0.5, 0.2, 0.3));
}

// Finds which way an edge runs from the brightness at the pixel's four corners, and blurs along it, never across.
vec4 smoothed(vec2 place)
{
    vec2 pixel = placement.xy;
    float rising = brightnessAt(place + 0.5 * pixel) - brightnessAt(place - 0.5 * pixel);
    float falling = brightnessAt(place + vec2(0.5, -0.5) * pixel) - brightnessAt(place + vec2(-0.5, 0.5) * pixel);
    vec2 along = vec2(falling - rising, rising + falling);
    float contrast = length(along);
    along /= contrast + 1e-5;
    float reach = min(0.4 / (min(abs(along.x), abs(along.y)) + 0.05), 1.3) * saturate(contrast * 14.0 - 0.25);
    return 0.5 * (at(place + along * pixel * reach) + at(place - along * pixel * reach));
}
#endif

void main()
{
    vec2 place = corner * vec2(0.5, 0.5 * placement.z) + 0.5;
#ifdef SMOOTHED
    result = smoothed(place);
#else
    result = at(place);
#endif
}
