// Colours stay in sRGB throughout. Light is summed linearly and then raised to 1/2.2, which gives the same product
// as converting every texel, at a fraction of the cost.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec2 bonePair;
layout(location = 5) in float boneShare;
layout(location = 6) in vec4 finish; // palette slot, gloss, glow, sway

uniform mat4 model;
uniform mat4 viewProjection;
uniform vec3 eye;
uniform vec3 toSun;
uniform vec3 sun;
uniform vec3 sky;
uniform vec3 bounce;
uniform vec4 haze; // colour, density
uniform vec4 tint;
uniform vec2 uvOffset;
#ifdef FLOODLIT
uniform mat4x3 floods; // a column towards each light
uniform vec3 flood;
uniform vec3 pool; // full within, faded at, share left there
uniform vec3 lamps;
#endif
#ifdef SHADOW
uniform float softness;
out float vPale;
#endif

#ifdef SKINNED
uniform mat4 bones[36];
#endif
#ifdef PALETTE
uniform vec4 palette[16];
#endif
#ifdef SWAYS
uniform vec4 sway; // reach, time
#endif

#ifndef SHADOW
out vec4 vColor;
#endif
#ifdef TEXTURED
out vec2 vUv;
#endif
#ifdef HAZY
out vec3 vHaze;
#endif
#ifdef LIT
out vec3 vNormal;
out vec3 vToEye;
out vec2 vFinish;
#ifdef FLOODLIT
out float vPool;
#endif
#endif

#ifdef FLOODLIT
// The floodlights are aimed at the square, so the light falls away gently beyond it towards the rope, and further past it.
float poolAt(vec3 place)
{
    // Full over the square, a shade less at the ring, and easing down to the share left at the rope, so that the whole
    // field is lit and the outfield stays plainly green. Past the rope only what spills lights the stands, less and
    // less towards their backs.
    float reach = length(place.xz);
    float fade = clamp((reach - pool.x) / (pool.y - pool.x), 0.0, 1.0);
    return mix(1.0, pool.z, fade * (2.0 - fade) * 0.4 + fade * 0.6)
        * (1.0 - 0.3 * clamp((reach - pool.y) / 30.0, 0.0, 1.0));
}
#endif

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 facing = normal;
#ifdef SKINNED
    mat4 skin = bones[int(bonePair.x)] * (1.0 - boneShare) + bones[int(bonePair.y)] * boneShare;
    local = skin * local;
    facing = mat3(skin) * facing;
#endif
#ifdef SWAYS
    float phase = dot(position, vec3(1.3, 5.1, 1.7));
    local.xyz += sway.xyz * finish.w * sin(sway.w * 5.0 + phase) * (0.65 + 0.35 * sin(sway.w * 1.3 + phase * 0.37));
#endif
    vec4 world = model * local;

#ifdef SHADOW
    // Slid along the light onto the ground, and paler the further it falls from what casts it.
    vPale = clamp(world.y * 0.5, 0.0, 1.0) * softness;
    world.xz -= toSun.xz * max(world.y, 0.0) / toSun.y;
    world.y = 0.0;
    gl_Position = viewProjection * world;
#else
    vColor = color * tint;
#ifdef FLATTENED
    // Pressed onto the ground, and the fainter the higher its bones have lifted it.
    vColor.a *= clamp(1.0 - world.y * 2.5, 0.0, 1.0);
    world.y = 0.0;
#endif
    gl_Position = viewProjection * world;
#ifdef SKY
    gl_Position.z = gl_Position.w * 0.999999;
#endif

#ifdef PALETTE
    vColor *= palette[int(finish.x * 255.0 + 0.5)];
#endif
#ifdef TEXTURED
    vUv = uv + uvOffset;
#endif

#ifdef LIT
    vNormal = normalize(mat3(model) * facing);
    vToEye = normalize(eye - world.xyz);
    vFinish = finish.yz;
#ifdef FLOODLIT
    // The lamps are aimed above the grass as well as at it, so a figure keeps more of their light far out than the turf
    // at his feet does, and a fielder at the rope is still seen in his colours.
    vPool = mix(poolAt(world.xyz), 1.0, 0.55);
#endif
#endif
#ifdef MATTE
    vec3 n = normalize(mat3(model) * facing);
    vec3 light = mix(bounce, sky, n.y * 0.5 + 0.5);
#ifdef FLOODLIT
    // The towers are aimed down at the field, so roofs above them catch only some of their light, while the grass takes
    // a broad sheen where it mirrors the towers beyond it.
    float lit = dot(max(n * floods, 0.0), vec4(1.0)) * (1.0 - 0.55 * smoothstep(10.0, 24.0, world.y) * max(n.y, 0.0));
    vec3 look = normalize(world.xyz - eye);
    vec4 glints = max(reflect(look, n) * floods, 0.0);
    glints *= glints; glints *= glints; glints *= glints;
    float sheen = dot(glints, vec4(1.0)) * step(world.y, 1.0) * n.y * 0.7;
    // Seen low across the turf towards the lamps beyond it, the grass takes a broad pale sheen that grows towards the
    // far field, as the batting view sees it behind the wicket-keeper.
    float low = 1.0 - clamp(-look.y, 0.0, 1.0);
    low *= low * low; low *= low;
    vec2 ahead = look.xz / max(length(look.xz), 1e-4);
    vec4 beyond = max(vec4(dot(ahead, normalize(floods[0].xz)), dot(ahead, normalize(floods[1].xz)),
        dot(ahead, normalize(floods[2].xz)), dot(ahead, normalize(floods[3].xz))), 0.0);
    // It is the lamps' own white, mirrored off the blades, so it pales the green rather than brightening it.
    float silver = low * dot(beyond * beyond, vec4(1.0)) * step(world.y, 1.0) * n.y;
    // The stands lie past the rope, up to the height at which the masts and roofs stand in the glow of their own lamps.
    float r = length(world.xz);
    float inStands = smoothstep(pool.y + 2.0, pool.y + 8.0, r) * (1.0 - smoothstep(pool.y + 50.0, pool.y + 80.0, r))
        * (1.0 - smoothstep(26.0, 40.0, world.y));
    // There the towers' spill lights the rows nearest the field, which keep their colours; higher up and further back
    // the seats grow dimmer, but the crowd under the lamps stays in sight.
    float spill = (1.0 - smoothstep(4.0, 30.0, world.y)) * (1.0 - smoothstep(pool.y + 14.0, pool.y + 50.0, r));
    // Each tower's beam carries on past the middle onto the stand across from it, which it lights in a broad pool;
    // the stands between the towers catch less.
    vec2 outward = world.xz / max(r, 1.0);
    vec4 across = max(-vec4(dot(outward, normalize(floods[0].xz)), dot(outward, normalize(floods[1].xz)),
        dot(outward, normalize(floods[2].xz)), dot(outward, normalize(floods[3].xz))), 0.0);
    across *= across; across *= across; across *= across; across *= across;
    float beams = mix(1.0, mix(0.5, 1.0, spill) * mix(0.72, 1.0, clamp(dot(across, vec4(1.0)), 0.0, 1.0)), inStands);
    // Whatever in the bowl is turned to the field takes the light of the lamps across it, however high it stands, so
    // that the upper tiers keep their crowd in sight.
    float bowl = smoothstep(pool.y + 2.0, pool.y + 8.0, r) * (1.0 - smoothstep(45.0, 60.0, world.y))
        * (1.0 - smoothstep(pool.y + 60.0, pool.y + 90.0, r));
    light += flood * (0.9 * bowl * max(-dot(n.xz, outward), 0.0));
    // The towers shine down and leave the undersides of the roofs dark, but for the lamps under them, which glow warm,
    // and what the bright field throws back up onto those nearest it.
    float fromField = (floods[0].y + floods[1].y + floods[2].y + floods[3].y) * 0.16
        * (1.0 - smoothstep(pool.y + 12.0, pool.y + 45.0, r));
    // The roofs are lit from below by the lamps of the stands beneath them, warm and even, so that each stays in sight
    // against the night sky above it.
    float underRoof = max(-n.y, 0.0) * smoothstep(6.0, 14.0, world.y) * inStands;
    light += flood * (poolAt(world.xyz) * (lit + sheen * 1.4) + fromField * max(-n.y, 0.0))
        + lamps * (0.3 + 0.9 * underRoof) * max(-n.y, 0.0);
    beams = mix(beams, 1.0, underRoof);
    // What only glows a little by day, such as the crowd and the seats, falls into the night; lamps and signs stay lit.
    float glow = finish.z * finish.z * (2.0 - finish.z) * (1.0 - 0.85 * max(-n.y, 0.0) * inStands);
    // Lamps and signs shine whatever falls on them.
    beams = mix(beams, 1.0, smoothstep(0.8, 1.0, finish.z));
#else
    light += sun * max(dot(n, toSun), 0.0);
    float glow = finish.z;
    float beams = 1.0;
#endif
    vColor.rgb *= pow(mix(light, vec3(1.0), glow), vec3(1.0 / 2.2)) * beams;
#ifdef FLOODLIT
    vColor.rgb += flood * (silver * 0.04 * poolAt(world.xyz));
#endif
#endif
#ifdef HAZY
    // Haze sets in quickly, which parts the players from the crowd, and then slowly, which spares the skyline.
    float veil = 1.0 - exp(-haze.w * sqrt(max(distance(eye, world.xyz) - 40.0, 0.0)));
    veil *= 1.0 - finish.z * finish.z;
    vColor.rgb *= 1.0 - veil;
    vHaze = haze.rgb * veil;
#endif
#endif
}
