in vec2 uv;

uniform vec3 forward, right, up, horizon, zenith, toSun, sunlight;
uniform float stars;

out vec4 result;

void main()
{
    vec3 direction = normalize(forward + right * (uv.x * 2.0 - 1.0) + up * (uv.y * 2.0 - 1.0));
    float height = max(direction.y, 0.0);
    vec3 sky = mix(sqrt(zenith), sqrt(horizon), exp(-height * 5.0));
    sky *= sky;

    float sun = max(dot(direction, toSun), 0.0);
    vec3 lights = sunlight * (pow(sun, 24.0) * 0.25 + smoothstep(0.9992, 0.9995, sun) * 4.0);

    vec3 grid = direction * 130.0;
    float chance = fract(sin(dot(floor(grid), vec3(12.99, 78.23, 37.72))) * 4375.85);
    lights += stars * smoothstep(0.96, 1.0, chance) * smoothstep(0.25, 0.0, length(fract(grid) - 0.5)) * 2.0;

    result = vec4(sky + lights * min(height * 10.0, 1.0), 1.0);
}
