// Writes premultiplied alpha.

out vec4 pixel;

#ifdef SHADOW
uniform vec4 tint;
in float vPale;

void main()
{
    pixel = mix(tint, vec4(1.0), vPale);
}
#else

in vec4 vColor;
#ifdef TEXTURED
in vec2 vUv;
uniform sampler2D picture;
#endif
#ifdef HAZY
in vec3 vHaze;
#endif

#ifdef LIT
in vec3 vNormal;
in vec3 vToEye;
in vec2 vFinish; // gloss, glow
uniform vec3 toSun;
uniform vec3 sun;
uniform vec3 sky;
uniform vec3 bounce;
uniform vec3 rim;
#ifdef FLOODLIT
uniform mat4x3 floods;
uniform vec3 flood;
in float vPool;
#endif

vec3 shade(vec3 albedo, float coverage)
{
    vec3 n = normalize(vNormal);
#ifdef TWO_SIDED
    n = dot(n, vToEye) < 0.0 ? -n : n;
#endif
    float facing = clamp(dot(n, vToEye), 0.0, 1.0);

    vec3 light = mix(bounce, sky, n.y * 0.5 + 0.5);
    float edge = 1.0 - facing;
    vec3 shine = rim * (edge * edge * edge * (0.6 + 0.4 * n.y)) * (0.25 + vFinish.x + albedo);
#ifdef FLOODLIT
    // Four lights from high on every side: a face turned from the nearer towers falls into shade, and gloss catches
    // each of them. The four are taken at once, and their highlights about the reflected view, which is cheaper than a
    // half-way vector for each.
    // A glint is a small hard point, one for each tower, unlike the sun's broad sheen.
    vec4 towers = clamp((n * floods + 0.06) / 1.06, 0.0, 1.0);
    float lit = dot(towers * towers * towers, vec4(1.0)) * 1.7;
    vec4 glints = max(reflect(-vToEye, n) * floods, 0.0);
    glints *= glints; glints *= glints; glints *= glints; glints *= glints;
    float spots = dot(glints, vec4(1.0));
    // A faint light from the viewer keeps the shaded side readable, no more, so the lamps model the figure.
    light *= 0.5 + 0.45 * facing;
    // The towers stand high and far, so a figure takes more of their light than the grass, which they meet aslant: he
    // stands out lit as brightly as by day, in his own colours.
    light += flood * vPool * (2.4 * lit + 0.1 * facing * facing);
    // The towers on the far side of a figure trace his outline in a hard bright edge, strongest where it turns to
    // them, the way players stand out under lights; all round, the night air leaves only a faint one.
    vec4 behind = clamp(-(vToEye * floods), 0.0, 1.0);
    float outline = smoothstep(0.45, 0.85, edge);
    shine = rim * (outline * 0.5) * (0.6 + 0.4 * n.y) * (0.5 + vFinish.x + albedo);
    shine += flood * vPool * (outline * 4.5 * (0.6 + albedo) * dot(behind * towers, vec4(1.0)));
    shine += flood * vPool * (1.0 + 5.0 * vFinish.x) * spots;
#else
    // The sky fills the shaded side only a little from the viewer, so that a figure is modelled by the sun: a lit side,
    // a darker one and a soft turn between, wrapping a little past the edge.
    light *= 0.5 + 0.3 * facing;
    float toward = dot(n, toSun);
    light += sun * mix(0.12 * facing * facing, 1.1, clamp((toward + 0.12) / 1.12, 0.0, 1.0));
    // And the sun catches the edge of the side turned to it.
    shine += sun * (edge * edge * edge * 0.45) * clamp(toward + 0.3, 0.0, 1.0) * (0.3 + albedo);
    float spot = max(dot(n, normalize(toSun + vToEye)), 0.0);
    spot *= spot; spot *= spot; spot *= spot; spot *= spot;
    shine += sun * vFinish.x * spot * mix(0.35, spot * spot * 0.9, vFinish.x);
#endif
    light = mix(light, vec3(1.0), vFinish.y);

    // Bright cloth rolls off towards white instead of clipping, so whites keep their folds.
    vec3 sum = albedo * albedo * light + shine * coverage * coverage;
    vec3 excess = max(sum - 0.7, 0.0);
    return sqrt(sum - excess + excess / (1.0 + excess * 2.6));
}
#endif

void main()
{
    vec4 c = vColor;
#ifdef TEXTURED
    vec4 texel = texture(picture, vUv);
#if defined(PRINT)
    c.rgb = c.rgb * (1.0 - texel.a) + texel.rgb;
#elif defined(CUTOUT)
    if (texel.a < 0.45)
        discard;
    c.rgb *= texel.rgb / texel.a;
#else
    c *= texel;
#endif
#endif

#ifdef BLENDED
    c.rgb *= vColor.a;
#else
    c.a = 1.0;
#endif
#ifdef LIT
    c.rgb = shade(c.rgb, c.a);
#endif
#ifdef HAZY
    c.rgb += vHaze * c.a;
#endif
#ifdef ADDITIVE
    c.a = 0.0;
#endif
    pixel = c;
}
#endif
