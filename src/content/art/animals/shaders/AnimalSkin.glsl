// Skinning and light for fur and eyes. Light is worked out per vertex, and on squared colours, which is near enough
// to linear light to keep shade rich.

uniform vec4 furAndGloss;
uniform vec4 expression; // Mouth open, smile, gaze.

VARYING vec4 lightAndOpenness, sheenAndFog;
VARYING float halfLit;

#ifdef VERTEX
uniform mat4 bones[22];
uniform vec4 shadeBalls[3]; // Stand-ins for head and paws, which shade the body softly: centre, radius.
uniform sampler2DShadow shadowMap;

// Looks past the animal's own rough shadow, for that of the things around it.
float sunlitByScenery(vec3 p) {
#if defined SHADOWS && !defined SHADOW_PASS
    vec3 place = (shadowProjection * vec4(p + toSun * 3.6 * length(placement[1].xyz), 1)).xyz * .5 + .5;
    vec3 fromMiddle = abs(place - .5);
    if (max(fromMiddle.x, max(fromMiddle.y, fromMiddle.z)) < .49)
        return mix(1., textureLod(shadowMap, place, 0.), .7 * toSunAndShadow.w);
#endif
    return 1.;
}

float ballShadow(vec3 p, vec3 toLight, vec4 ball) {
    vec3 to = ball.xyz - p;
    float along = dot(to, toLight), miss = length(to - toLight * along), blur = .05 + .22 * max(along, 0.);
    return 1. - ease(blur, -blur, miss - ball.w) * ease(0., ball.w * .6, along);
}

// A warm wrapped key, cool sky, warm bounce and a rim.
void placeAndLight(vec3 modelled) {
    mat4 skin = bones[int(extra0.x)] * extra1.x + bones[int(extra0.y)] * extra1.y + bones[int(extra0.z)] * extra1.z;
    vec3 posed = (skin * vec4(modelled, 1)).xyz, p = toWorld(posed);
    gl_Position = project(p);
#ifndef SHADOW_PASS
    vec3 posedNormal = mat3(skin) * normal, n = normalToWorld(posedNormal), view = normalize(eye - p);
    float openness = extra0.w, gloss = furAndGloss.a;

    // The key is drawn towards the viewer, so that a face is never lost against the sun.
    vec3 toKey = normalize(toSun + view * (.7 - .6 * dot(toSun, view)) + vec3(0, .15, 0));
    vec3 ownToKey = normalize((placement * toKey).xyz);
    float sunlit = sunlitByScenery(p);
    for (int i = 0; i < 3; i++) sunlit *= ballShadow(posed + posedNormal * .03, ownToKey, shadeBalls[i]);
    float key = ease(-.35, 1., dot(n, toKey)) * mix(.25, 1., sunlit);

    // As the day fades, a soft light of its own keeps the animal's colours alive.
    vec3 around = ambientOn(n);
    float day = brightness(ambientOn(vec3(0)) + sunLight), gloom = max(1. - day, 0.);
    vec3 shade = mix(around, vec3(brightness(around)), .3) * mix(1.25, 1., ease(1.05, 1.4, day)) + gloom * vec3(.5, .43, .38);
    vec3 lit = max(around + sunLight + gloom * vec3(1.08, .9, .56), shade * 1.1);
    lit = mix(lit, vec3(brightness(lit)), .3) * 1.06 / max(day * .93, 1.);
    vec3 light = mix(shade * shade, lit * lit, key) + lampsOn(p, n) * .6;

    float edge = 1. - max(dot(n, view), 0.), rim = edge * edge * openness * openness;
    float backlit = rim * edge * ease(-.2, .7, dot(n, vec3(-toKey.x, .55, -toKey.z)));
    vec3 rimColour = mix(vec3(1, .95, .85), vec3(.5, .65, 1), min(gloom * 2., 1.));
    float shine = pow(max(dot(n, normalize(toKey + view)), 0.), mix(10., 50., gloss)) * mix(.03, .6, gloss * gloss);

    lightAndOpenness = vec4((light + rimColour * (rim * .22 + backlit * .6)) * tint.rgb * tint.rgb, openness);
    sheenAndFog = vec4(rimColour * backlit * .3 + shine * sunlit * openness * lit, fogAt(p));
    halfLit = .3 * key * (1. - key) * (1. - gloom);
#endif
}

#else
// Shade is tinted by the fur itself, so that it never turns grey.
vec3 litFur(vec3 fur) {
    vec3 glow = mix(fur / max(max(fur.r, fur.g), max(fur.b, .01)), vec3(1, .72, .66), .5);
    return fur * (lightAndOpenness.rgb + glow * halfLit) * mix(glow * .34, vec3(1), lightAndOpenness.a) + sheenAndFog.rgb;
}

// Rolls off highlights, then goes back to screen colours.
void finishAnimal(vec3 linear, float alpha) {
    vec3 over = max(linear - .8, 0.);
    finish(mix(sqrt(max(linear - over + over / (1. + over * 4.), 0.)), fogColour, sheenAndFog.a), alpha);
}
#endif
