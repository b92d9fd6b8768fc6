// Fur under up to eight markings. Keyword: MOUTH, on the head, whose lips and tongue are drawn per pixel.

VARYING vec4 nearCoats, farCoats;

#ifdef MOUTH
uniform vec4 mouth; // Height, half width, cleft, depth.
uniform vec4 headAndNose; // The centre of the head, and the height of the nose.
VARYING vec3 face;

#define opening expression.x
#define smile expression.y

// The mouth is a shape in the face's xy plane.
float lipHeight(float x) {
    float u = min(abs(x) / mouth.y, 1.2), notch = max(1. - u * 2.4, 0.);
    return mouth.x + smile * (.03 + mouth.y * .24) * u * u + mouth.z * .035 * notch * notch;
}

float mouthGap(vec2 p) {
    vec2 radii = vec2(mouth.y * mix(.55, .98, sqrt(opening)), .05 + mouth.w * opening);
    float bowl = (length((p - vec2(0, mouth.x + .05)) / radii * vec2(1, p.y < mouth.x + .05)) - 1.) * min(radii.x, radii.y);
    return max(bowl, p.y - lipHeight(p.x)) + .03 * ease(.1, 0., opening);
}
#endif

#ifdef VERTEX
void main() {
    vec3 p = position;
#if defined MOUTH && !defined SHADOW_PASS
    // The chin drops and swings back, and the gap sinks into the head, so that the mouth is open in profile too.
    face = p - headAndNose.xyz;
    float front = ease(-.1, .35, face.z) * ease(mouth.y + .4, 0., abs(face.x));
    face.y -= ease(mouth.x + .02, mouth.x - .2, face.y) * front * opening * .085;
    float sunk = ease(-.005, -.09, mouthGap(face.xy)) * step(.1, face.z);
    p = headAndNose.xyz + face;
    p.z -= sunk * .17 + ease(mouth.x, mouth.x - .12, face.y) * front * opening * .05;
#endif
    placeAndLight(p);
    nearCoats = extra2;
    farCoats = extra3;
}

#else
uniform vec4 coats[8]; // Colour, opacity.
uniform vec4 softness[2];

vec4 covered(vec4 distances, vec4 soft) {
    vec4 edge = soft + fwidth(distances) * .5;
    return 1. - smoothstep(-edge, edge, distances);
}

#ifdef MOUTH
vec3 withMouth(vec3 lit, vec3 fur) {
    float blur = length(fwidth(face.xy)) * .55;
    if (face.z < .1 || face.y > max(mouth.x + .26, headAndNose.w) || abs(face.x) > mouth.y + .07) return lit;

    float x = min(abs(face.x), mouth.y * (1. - .04 * opening)), height = lipHeight(x);
    float slope = (lipHeight(x + .005) - height) / .005, above = face.y - height, gap = mouthGap(face.xy);
    float lip = length(vec2(abs(face.x) - x, above * inversesqrt(1. + slope * slope)));
    float cleft = mouth.z > 0. && above > 0. && face.y < headAndNose.w ? abs(face.x) + .002 : 1.;
    float line = min(min(lip - .002, cleft), gap + .002) - .007;
    lit *= mix(vec3(1), vec3(.8, .66, .6), ease(.055, 0., min(lip, gap)) * ease(.012, -.012, above));

    vec2 tongueRoot = vec2(mouth.y * .12, mouth.x - mouth.w * opening);
    float tongue = length((vec2(abs(face.x), face.y) - tongueRoot) / vec2(mouth.y * .5, mouth.w * (.15 + .42 * opening)));
    vec3 inside = mix(vec3(.065, .005, .012), vec3(.25, .018, .035), ease(0., -.16, above));
    inside = mix(inside, mix(vec3(.95, .27, .3), vec3(.68, .1, .15), tongue * tongue), ease(1.05, .95, tongue));
    lit = mix(lit, fur * vec3(.1, .035, .025) + vec3(.04, .008, .008), ease(blur, -blur, line));
    return mix(lit, inside * min(lightAndOpenness.g + .35, 1.), ease(blur, -blur, gap + .005));
}
#endif

void main() {
    vec4 under = covered(nearCoats, softness[0]), over = covered(farCoats, softness[1]);
    vec3 fur = furAndGloss.rgb;
    for (int i = 0; i < 4; i++) fur = mix(fur, coats[i].rgb, under[i] * coats[i].a);
    for (int i = 0; i < 4; i++) fur = mix(fur, coats[i + 4].rgb, over[i] * coats[i + 4].a);
    vec3 lit = litFur(fur);
#ifdef MOUTH
    lit = withMouth(lit, fur);
#endif
    finishAnimal(lit, 1.);
}
#endif
