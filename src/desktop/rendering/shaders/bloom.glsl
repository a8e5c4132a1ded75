// Four filtered taps, which make a soft tent both when halving and when doubling. EXTRACT keeps only what is over-bright.
in vec2 uv;

uniform sampler2D source;
uniform vec2 texel;
uniform float gain;

out vec4 result;

vec3 tap(float x, float y)
{
    vec3 light = texture(source, uv + vec2(x, y) * texel).rgb;
#ifdef EXTRACT
    const float KNEE = 1.0, BRIGHTEST = 5.0;
    float peak = max(light.r, max(light.g, light.b));
    float excess = clamp(peak - KNEE, 0.0, BRIGHTEST);
    light *= excess * min(excess * 1.5, 1.0) / max(peak, KNEE);
#endif
    return light;
}

void main()
{
    result = vec4((tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) * 0.25 * gain, 0.0);
}
