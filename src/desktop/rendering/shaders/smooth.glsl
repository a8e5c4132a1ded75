// Softens stair steps: finds the direction of an edge from four diagonal taps and averages STEPS pairs of taps along it.
in vec2 uv;

uniform sampler2D source;
uniform vec2 texel;

out vec4 result;

vec3 tap(vec2 offset)
{
    return textureLod(source, uv + offset * texel, 0.0).rgb;
}

float brightness(vec3 color)
{
    return dot(color, vec3(0.35, 0.5, 0.15));
}

void main()
{
    vec3 color = tap(vec2(0.0));
    vec4 around = vec4(
        brightness(tap(vec2(-0.5, -0.5))), brightness(tap(vec2(0.5, -0.5))),
        brightness(tap(vec2(-0.5, 0.5))), brightness(tap(vec2(0.5, 0.5))));
    float darkest = min(min(around.x, around.y), min(around.z, around.w));
    float brightest = max(max(around.x, around.y), max(around.z, around.w));
    if (brightest - darkest > 0.02 + brightest * 0.04)
    {
        vec2 along = vec2(dot(around, vec4(1.0, 1.0, -1.0, -1.0)), dot(around, vec4(-1.0, 1.0, -1.0, 1.0)));
        along /= length(along) + 1e-5;

        // The closer an edge is to an axis, the longer its steps and the further it pays to look.
        along *= clamp(0.3 / (min(abs(along.x), abs(along.y)) + 1e-3), 0.6, 0.4 + 0.6 * float(STEPS));
        vec3 sum = vec3(0.0);
        for (int i = 0; i < STEPS; i++)
        {
            vec2 offset = along * float(i + 1) / float(STEPS);
            sum += tap(offset) + tap(-offset);
        }
        vec3 smoothed = sum / float(STEPS * 2);
        float level = brightness(smoothed);
        color = level < darkest - 0.04 || level > brightest + 0.04 ? color : smoothed;
    }
    result = vec4(color, 1.0);
}
