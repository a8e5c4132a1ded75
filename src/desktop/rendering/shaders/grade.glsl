// From linear light to the screen. LENS adds what is only needed for moments: ripples, colour fringes and radial blur.
// BLOOM adds the glow.
const float CONTRAST = 0.2;

in vec2 uv;

uniform sampler2D scene, bloom;
uniform float bloomGain, exposure, vignette, fringe, radialBlur, distortion, aspect;
uniform vec4 alarm;
uniform int rippleCount;
uniform vec4 ripples[4];

out vec4 result;

vec3 throughLens(vec2 centred)
{
    vec2 at = uv;
    for (int i = 0; i < rippleCount; i++)
    {
        vec2 away = centred - ripples[i].xy;
        float ring = (length(away * vec2(aspect, 1.0)) / ripples[i].z - 0.85) * 6.0;
        float crest = max(1.0 - ring * ring, 0.0);
        at -= away * (crest * crest * ripples[i].w * distortion * 0.07);
    }
    vec2 shift = centred * dot(centred, centred) * fringe * 0.045;
    vec3 light = vec3(texture(scene, at - shift).r, texture(scene, at).g, texture(scene, at + shift).b);
    // Samples toward the centre: the farther out, the longer the streak, and the middle stays sharp.
    if (radialBlur > 0.0)
    {
        const int SAMPLES = 6;
        for (int i = 1; i <= SAMPLES; i++)
            light += texture(scene, at - centred * (radialBlur * 0.015 * float(i))).rgb;
        light /= float(SAMPLES + 1);
    }
    return light;
}

// Colours below the knee stay as they were picked; above it they roll off, and very bright ones whiten.
vec3 tone(vec3 light)
{
    const float KNEE = 0.6;
    light += max(max(light.r, max(light.g, light.b)) - 1.0, 0.0) * 0.05;
    vec3 excess = max(light - KNEE, 0.0);
    return min(light, KNEE) + excess / (1.0 + excess / (1.04 - KNEE));
}

void main()
{
    vec2 centred = uv - 0.5;
#ifdef LENS
    vec3 light = throughLens(centred);
#else
    vec3 light = textureLod(scene, uv, 0.0).rgb;
#endif
#ifdef BLOOM
    light += textureLod(bloom, uv, 0.0).rgb * bloomGain;
#endif
    light *= exposure;

    float corner = dot(centred, centred) * 2.0;
    light *= 1.0 - corner * vignette * 2.0;
    light = mix(light, alarm.rgb * 0.6, min(corner * corner * corner * alarm.a * 2.6, 1.0));

    // A square root and a line come within a few levels of the sRGB curve, at a fraction of a power's cost.
    light = clamp(tone(light), 0.0, 1.0);
    vec3 shown = 1.16 * sqrt(light) - 0.145 * light - 0.015;
    shown = mix(shown, shown * shown * (3.0 - 2.0 * shown), CONTRAST);
    shown += (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0;
    result = vec4(shown, 1.0);
}
