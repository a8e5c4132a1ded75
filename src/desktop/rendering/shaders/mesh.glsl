// Instanced, jointed, flat-shaded meshes. Faces are flat, so all light but SHADOWS and LAMPS is worked out per vertex,
// and a face takes it from its last one: the other two may be borrowed from its neighbours (see WeldedMesh).
// Without those two the fragment stage reads one colour, and the linker drops the other outputs. So it does with
// LAMPS_PER_INSTANCE, for what is small in the picture, whose faces are a few pixels: it adds the lamps as each instance brings
// them, worked out once for its middle (see MeshBatcher), and only turns them to each face. Only POSED moves vertices by their
// joints and only DISSOLVE takes faces away.
const int OPAQUE = 0, TRANSLUCENT = 1, ADDITIVE = 2, HOLOGRAM = 3;
const int JOINTS_PER_ROW = 256;
const int MOST_LAMPS = 8;

#ifdef LAMPS
uniform int lampCount;
uniform vec4 lampPlace[MOST_LAMPS], lampColor[MOST_LAMPS], lampCone[MOST_LAMPS];

// The light of the lamps on a point that faces one way, before the surface's own colour.
vec3 lampLight(vec3 world, vec3 facing)
{
    vec3 lamps = vec3(0.0);
#ifdef LAMP_SLOTS
    // A loop to a constant is unrolled and reads its lamps directly, much cheaper than one to a count; empty slots are black.
    for (int i = 0; i < LAMP_SLOTS; i++)
#else
    for (int i = 0; i < lampCount; i++)
#endif
    {
        vec3 toLamp = lampPlace[i].xyz - world;
        float square = dot(toLamp, toLamp) + 1e-4;
        toLamp *= inversesqrt(square);
        float reach = max(1.0 - square * lampPlace[i].w, 0.0);
        float cone = clamp((-dot(toLamp, lampCone[i].xyz) - lampCone[i].w) * lampColor[i].w, 0.0, 1.0);

        // Light wraps round a little, so that a lamp at hip height still shows the ground ahead.
        lamps += lampColor[i].rgb * (reach * reach * cone * cone * max(dot(facing, toLamp) * 0.65 + 0.35, 0.0));
    }
    return lamps;
}
#endif

#ifdef VERTEX
layout(location = 0) in vec4 positionAndJoint;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 worldX;
layout(location = 4) in vec4 worldY;
layout(location = 5) in vec4 worldZ;
layout(location = 6) in vec4 tint;
layout(location = 7) in vec4 emissionAndJoint;
layout(location = 8) in vec4 outlineAndEvolved;
layout(location = 9) in vec2 freezeAndDissolve;
#ifdef LAMPS_PER_INSTANCE
layout(location = 10) in vec3 lampsOnIt;
layout(location = 11) in vec3 towardsLamps;
#endif

uniform mat4 viewProjection, shadowProjection;
uniform sampler2D joints;
uniform int surface;
uniform float seconds, shadowTexel, shadowResolution;
uniform vec3 eye, toSun, sunlight, skyLight, groundLight, rimLight;

#ifndef DEPTH_ONLY
out vec3 world;
out vec3 shadowPoint;
flat out vec3 shadowShift;
flat out vec4 shaded;
flat out vec3 sunlit;
flat out vec3 facing;
flat out vec3 reflectance;

void shade(vec3 normal, float ember)
{
    vec3 toEye = normalize(eye - world);
    float edge = 1.0 - abs(dot(normal, toEye));
    float rim = edge * edge;
    vec3 albedo = color.rgb * tint.rgb;
    float opacity = color.a * tint.a;
    vec3 light = albedo * normalAndGlow.w;

    float freeze = freezeAndDissolve.x;
    float grey = sqrt(dot(albedo, vec3(0.3, 0.5, 0.2)));
    albedo = mix(albedo, vec3(0.2, 0.52, 0.85) * (0.55 + grey), freeze * 0.92);
    light = mix(light, vec3(0.3, 0.7, 1.1) * (0.08 + rim), freeze);

    float shimmer = 0.5 + 0.5 * sin(dot(world, vec3(2.0, 3.0, 2.0)) - seconds * 5.0);
    albedo = mix(albedo, vec3(1.0, 0.62, 0.16) * grey, outlineAndEvolved.w * 0.6);
    light += outlineAndEvolved.w * vec3(1.0, 0.5, 0.08) * (rim * 1.6 + shimmer * shimmer * shimmer * 0.5);
    light += emissionAndJoint.rgb * (0.55 + edge) + outlineAndEvolved.rgb * (0.06 + rim);

#ifdef DISSOLVE
    albedo *= 1.0 - min(freezeAndDissolve.y * 1.5, 0.8);
    light += vec3(4.0, 1.1, 0.2) * ember;
#endif

    // Level ground gets neither rim nor gloss: it is to stay duller than what moves on it.
    float upright = min((1.0 - normal.y) * 12.0, 1.0);
    float sun = max(dot(normal, toSun), 0.0);
    float gloss = max(dot(normal, normalize(toSun + toEye)), 0.0);
    gloss *= gloss; gloss *= gloss; gloss *= gloss; gloss *= gloss;
    vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5);
    vec3 inShadow = albedo * ambient + light + rimLight * (albedo + 0.12) * (rim * edge * 2.0 * upright);
    vec3 bySun = sunlight * sun * (albedo + (albedo * 0.4 + 0.05 + freeze) * gloss * upright);

    if (surface >= ADDITIVE)
    {
        float strength = opacity * (surface == HOLOGRAM ? 0.07 + rim * 1.6 : 1.0);
        shaded = vec4((albedo + light) * strength, 0.0);
        sunlit = vec3(0.0);
        reflectance = vec3(0.0);
    }
    else
    {
        opacity = surface == OPAQUE ? 1.0 : min(opacity * (1.0 + rim), 1.0);
        shaded = vec4(inShadow, 1.0) * opacity;
        sunlit = bySun * opacity;
        reflectance = (albedo + 0.02) * opacity;
    }
    facing = normal;
#ifndef SHADOWS
    shaded.rgb += sunlit;
#endif
#ifdef LAMPS_PER_INSTANCE
    // The same wrap as lampLight's, towards where most of the instance's lamplight comes from.
    shaded.rgb += lampsOnIt * reflectance * max(dot(normal, towardsLamps) * 0.65 + 0.35, 0.0);
#endif

    // Pushed off the surface by a little more than a texel, so that a face does not shadow itself.
    shadowShift = (vec4(normal * shadowTexel * 1.8, 0.0) * shadowProjection).xyz * 0.5;
    shadowShift.xy *= shadowResolution;
    shadowPoint = (vec4(world, 1.0) * shadowProjection).xyz * 0.5 + 0.5;
    shadowPoint.xy = shadowPoint.xy * shadowResolution - 0.5;
}
#endif

void main()
{
    vec4 position = vec4(positionAndJoint.xyz, 1.0);
    vec3 normal = normalAndGlow.xyz;
#ifdef POSED
    if (emissionAndJoint.w >= 0.0)
    {
        int joint = int(emissionAndJoint.w + positionAndJoint.w);
        ivec2 at = ivec2((joint & (JOINTS_PER_ROW - 1)) * 3, joint / JOINTS_PER_ROW);
        mat3x4 pose = mat3x4(texelFetch(joints, at, 0), texelFetch(joints, at + ivec2(1, 0), 0), texelFetch(joints, at + ivec2(2, 0), 0));
        position.xyz = position * pose;
        normal = vec4(normal, 0.0) * pose;
    }
#endif
    mat3x4 placement = mat3x4(worldX, worldY, worldZ);
    vec3 place = position * placement;
    normal = normalize(vec4(normal, 0.0) * placement + 1e-9);

#ifdef DISSOLVE
    // A dissolving mesh loses whole faces, each glowing and lifting first. Unlike a discard this keeps early depth tests.
    float dissolve = freezeAndDissolve.y;
    float turn = 0.12 + fract(float(gl_VertexID / 3) * 0.618034) * 0.87;
    float ember = clamp((dissolve - turn) * 8.5 + 1.0, 0.0, 1.0);
    place += (normal * 0.1 + vec3(0.0, 0.3, 0.0)) * ember * ember;
    gl_Position = dissolve > turn ? vec4(2.0, 2.0, 2.0, 1.0) : vec4(place, 1.0) * viewProjection;
#else
    float ember = 0.0;
    gl_Position = vec4(place, 1.0) * viewProjection;
#endif
#ifndef DEPTH_ONLY
    world = place;
    shade(normal, ember);
#endif
}

#elif defined(DEPTH_ONLY)
void main()
{
}

#else
in vec3 world;
in vec3 shadowPoint;
flat in vec3 shadowShift;
flat in vec4 shaded;
flat in vec3 sunlit;
flat in vec3 facing;
flat in vec3 reflectance;

uniform sampler2D shadowMap;
uniform float shadowStrength, shadowResolution;
uniform vec3 fogColor;
uniform vec2 fogRange;

out vec4 result;

float shadow()
{
    vec3 point = shadowPoint + shadowShift;
    vec2 at = clamp(point.xy, 0.0, shadowResolution - 2.0);
    ivec2 texel = ivec2(at);
    vec4 depths = vec4(
        texelFetch(shadowMap, texel, 0).r, texelFetch(shadowMap, texel + ivec2(1, 0), 0).r,
        texelFetch(shadowMap, texel + ivec2(0, 1), 0).r, texelFetch(shadowMap, texel + ivec2(1, 1), 0).r);
    vec4 hidden = step(depths, vec4(point.z - 0.0001));
    vec2 share = fract(at);
    vec2 rows = mix(hidden.xz, hidden.yw, share.x);
    vec2 margin = min(at, shadowResolution - 2.0 - at);
    return mix(rows.x, rows.y, share.y) * shadowStrength * min(min(margin.x, margin.y) / 24.0, 1.0);
}

void main()
{
    vec3 light = shaded.rgb;
#ifdef SHADOWS
    light += sunlit * (1.0 - shadow());
#endif
#ifdef LAMPS
    light += lampLight(world, facing) * reflectance;
#endif
    float fog = clamp((1.0 / gl_FragCoord.w - fogRange.x) * fogRange.y, 0.0, 1.0);
    result = vec4(mix(light, fogColor * shaded.a, fog * fog * (3.0 - 2.0 * fog)), shaded.a);
}
#endif
