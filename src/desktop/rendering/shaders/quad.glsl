// Stamps from the atlas, or with MARKING the ground markings that are drawn from their progress. Alpha is premultiplied.
#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColor;
layout(location = 3) in vec4 cornerExtra;

uniform mat4 viewProjection;

out vec2 uv;
out vec4 color;
flat out vec4 extra;

void main()
{
    uv = cornerUv;
    color = cornerColor;
    extra = cornerExtra;
    gl_Position = vec4(position, 1.0) * viewProjection;
}

#else
in vec2 uv;
in vec4 color;
flat in vec4 extra;

out vec4 result;

#ifndef MARKING
uniform sampler2D stamps;

// extra.x is 1 for matter, which covers what is behind it, and 0 for light.
void main()
{
    vec2 stamp = texture(stamps, uv).ra;
    float tone = stamp.x * 2.0;
    float cover = stamp.y * stamp.y * color.a;
    float heat = max(tone - 1.0, 0.0);
    float brightest = max(color.r, max(color.g, color.b));
    vec3 paint = color.rgb * min(tone * tone, 1.0) + brightest * heat * heat * 0.7;
    result = vec4(paint, extra.x) * cover;
}

#else
const int PROGRESS_RING = 2, WARNING_CIRCLE = 3, WARNING_BOX = 4;
const float TAU = 6.2831853;

uniform float seconds;

float pixel;

// 1 where the distance, in world units, is below 0.
float inside(float d)
{
    return clamp(0.5 - d / pixel, 0.0, 1.0);
}

vec2 warning(float edge, float front, float pattern)
{
    float filled = inside(front);
    float light = 0.05 + filled * (0.1 + pattern * 0.07 + exp(min(front, 0.0) * 4.0) * 0.55);
    light += exp(min(edge, 0.0) * 3.0) * 0.25 + inside(-edge - 0.07 - pixel) * (2.0 + 0.4 * sin(seconds * 16.0));
    return vec2(light, 0.25 + filled * 0.25) * inside(edge + pixel);
}

vec2 progressRing(float edge, float width)
{
    float turn = fract(atan(uv.x, uv.y) / TAU);
    float ring = inside(edge + pixel) * inside(-edge - width);
    float ticks = inside(abs(edge + width + 0.16) - 0.04) * step(0.5, fract(turn * 40.0 - seconds * 0.6));
    float lit = step(turn, extra.y);
    return vec2(ring * (0.08 + lit * 0.6) + ticks * 0.16 + inside(edge) * exp(edge * 1.6) * 0.06 * lit, ring * 0.5);
}

// Plates of ice: the cells of a jittered grid, each a shade of its own, with bright seams.
vec2 frost(vec2 point, float radius)
{
    vec2 cell = floor(point);
    float nearest = 9.0, second = 9.0, shade = 0.0, reach = 0.0;
    for (int i = 0; i < 9; i++)
    {
        vec2 other = cell + vec2(i % 3 - 1, i / 3 - 1);
        vec2 jitter = fract(sin(vec2(dot(other, vec2(12.9, 78.2)), dot(other, vec2(39.3, 11.1)))) * 437.5);
        float d = distance(point, other + jitter);
        second = min(second, max(d, nearest));
        if (d < nearest)
        {
            nearest = d;
            shade = jitter.x;
            reach = length(other + jitter);
        }
    }
    float front = mix(length(point), reach, 0.45) - extra.y * radius + 0.3;
    float light = 0.16 + shade * 0.2 + inside(second - nearest - 0.04) * 0.35 + exp(min(front, 0.0) * 2.5) * 0.6;
    return vec2(light, 0.6) * inside(front);
}

// extra: the style, its progress, half the width, and half the length or a ring's thickness.
void main()
{
    int style = int(extra.x + 0.5);
    pixel = length(fwidth(uv * (style == WARNING_BOX ? extra.zw : extra.zz))) * 0.7;
    float radius = length(uv) * extra.z;
    vec2 lightAndCover;
    if (style == PROGRESS_RING)
        lightAndCover = progressRing(radius - extra.z, extra.w);
    else if (style == WARNING_CIRCLE)
        lightAndCover = warning(radius - extra.z, radius - extra.y * extra.z, step(0.5, fract((uv.x + uv.y) * extra.z)));
    else if (style == WARNING_BOX)
    {
        vec2 point = uv * extra.zw;
        vec2 edges = abs(point) - extra.zw;
        float arrows = step(0.5, fract((point.y + abs(point.x)) * 0.7 - seconds * 2.0));
        lightAndCover = warning(max(edges.x, edges.y), point.y - (extra.y * 2.0 - 1.0) * extra.w, arrows);
    }
    else
        lightAndCover = frost(uv * extra.z * 1.5, extra.z * 1.5);
    result = vec4(color.rgb * lightAndCover.x, lightAndCover.y) * color.a;
}
#endif
#endif
