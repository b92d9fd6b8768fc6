// What every shader starts with. Colours are screen colours throughout; nothing is converted to linear light.
// Defined for you: VERTEX or FRAGMENT, DETAIL, the material's keywords, and, as they apply, SOFTWARE (drawn by the
// processor), SHADOWS, COOKIE and SHADOW_PASS (only the vertex stage runs, for the sun).

layout(std140) uniform View {
    mat4 viewProjection, inverseViewProjection, shadowProjection;
    vec4 eyeAndTime, toSunAndShadow, sunLightAndCookie, skyLightAndWind, bounceLightAndSnow;
    vec4 rimLightAndDesaturation, fogColourAndVignette, fogShapeAndLampCount, bendShapeAndShadowTexel;
    vec4 lampPlaces[6], lampLights[6];
};

#define eye eyeAndTime.xyz
#define time eyeAndTime.w
#define toSun toSunAndShadow.xyz
#define sunLight sunLightAndCookie.rgb
#define skyLight skyLightAndWind.rgb
#define wind skyLightAndWind.w
#define bounceLight bounceLightAndSnow.rgb
#define snow bounceLightAndSnow.w
#define rimLight rimLightAndDesaturation.rgb
#define desaturation rimLightAndDesaturation.w
#define fogColour fogColourAndVignette.rgb

// Like smoothstep, but also defined when it runs downhill.
float ease(float from, float to, float x) { return smoothstep(0., 1., (x - from) / (to - from)); }

float brightness(vec3 colour) { return dot(colour, vec3(.4, .5, .1)); }

float hash(vec2 p) {
    vec3 q = fract(p.xyx * .1031);
    q += dot(q, q.yzx + 33.33);
    return fract((q.x + q.y) * q.z);
}

// Smooth noise from 0 to 1.
float valueNoise(vec2 p) {
    vec2 cell = floor(p), f = smoothstep(0., 1., p - cell), o = vec2(0, 1);
    return mix(mix(hash(cell), hash(cell + o.yx), f.x), mix(hash(cell + o), hash(cell + 1.), f.x), f.y);
}

vec3 ambientOn(vec3 n) { return mix(bounceLight, skyLight, n.y * .5 + .5); }

vec3 sunOn(vec3 n) { return sunLight * smoothstep(-.1, .9, dot(n, toSun)); }

vec3 lampsOn(vec3 p, vec3 n) {
    vec3 sum = vec3(0);
    for (int i = 0; i < int(fogShapeAndLampCount.w); i++) {
        vec3 to = lampPlaces[i].xyz - p;
        float d = length(to) + 1e-4, reach = max(1. - d / lampPlaces[i].w, 0.);
        sum += lampLights[i].rgb * reach * reach * (2.2 - 1.3 * reach) * clamp(dot(n, to / d) * .5 + .6, 0., 1.);
    }
    return sum;
}

// How much of a point the fog hides.
float fogAt(vec3 p) {
    return fogShapeAndLampCount.z * (1. - exp(-max(distance(p, eye) - fogShapeAndLampCount.x, 0.) * fogShapeAndLampCount.y));
}

// How much snow lies on a surface.
float snowOn(vec3 n) { return ease(1.15 - .9 * snow, 1.45 - .9 * snow, n.y); }
const vec3 snowColour = vec3(.95, .97, 1.);

#ifdef VERTEX
#define VARYING out
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec4 extra0;
layout(location = 5) in vec4 extra1;
layout(location = 6) in vec4 extra2;
layout(location = 7) in vec4 extra3;
layout(location = 8) in vec4 extra4;
layout(location = 9) in mat3x4 placement;
layout(location = 12) in vec4 tint;

vec3 toWorld(vec3 p) { return vec4(p, 1) * placement; }

// By the cofactors, which stay right under uneven scale.
vec3 normalToWorld(vec3 n) {
    vec3 x = placement[0].xyz, y = placement[1].xyz, z = placement[2].xyz;
    return normalize(n * mat3(cross(y, z), cross(z, x), cross(x, y)) + vec3(0, 1e-12, 0));
}

// For gl_Position. Only the final position bends, so light and shadows stay in the straight world.
vec4 project(vec3 p) {
#ifdef SHADOW_PASS
    return shadowProjection * vec4(p, 1);
#else
  #ifndef STRAIGHT
    float ahead = max(p.z - bendShapeAndShadowTexel.z, 0.);
    p.xy += bendShapeAndShadowTexel.xy * ahead * ahead;
  #endif
    return viewProjection * vec4(p, 1);
#endif
}

// Where a point lies in the shadow map, for sunlitAt. It is lifted by two texels so as not to shade itself.
vec3 shadowPlaceOf(vec3 p, vec3 n) {
    float worldToMap = length(vec3(shadowProjection[0].x, shadowProjection[1].x, shadowProjection[2].x));
    return (shadowProjection * vec4(p + n * 4. * bendShapeAndShadowTexel.w / max(worldToMap, 1e-4), 1)).xyz * .5 + .5;
}

// Multiply light by this once gl_Position is set.
vec3 vignette() {
    vec2 screen = gl_Position.xy / max(gl_Position.w, .1);
    return 1. - fogColourAndVignette.w * vec3(1, .8, .55) * min(dot(screen, screen) * .5, 1.);
}

// Spreads the quad over the screen, behind everything, and returns the direction of sight (not normalised).
vec3 skyVertex() {
    gl_Position = vec4(position.xy * 2., 1, 1);
    vec4 ahead = inverseViewProjection * vec4(position.xy * 2., 0, 1);
    return ahead.xyz - eye * ahead.w;
}

#else
#define VARYING in
uniform sampler2DShadow shadowMap;
uniform sampler2D sunCookie;
out vec4 pixel;

// 1 in full sun, less in shadow. Two keywords save time: UNSHADOWED, and CRISP_SHADOWS, which softens edges less.
float sunlitAt(vec3 shadowPlace) {
#if defined SHADOWS && !defined UNSHADOWED
  #if defined SOFTWARE && defined CRISP_SHADOWS
    const int taps = 1;
  #else
    const int taps = SHADOW_TAPS;
  #endif
    float lit = 0.;
    for (int y = 0; y < taps; y++)
        for (int x = 0; x < taps; x++)
            lit += texture(shadowMap, shadowPlace + vec3((vec2(x, y) - float(taps - 1) * .5) * bendShapeAndShadowTexel.w, 0));
    vec3 fromMiddle = abs(shadowPlace - .5);
    float inside = clamp((.5 - max(fromMiddle.x, max(fromMiddle.y, fromMiddle.z))) * 25., 0., 1.);
    return mix(1., lit / float(taps * taps), toSunAndShadow.w * inside);
#else
    return 1.;
#endif
}

// What the sun's cookie lets through at a place on the ground.
vec3 cookieAt(vec2 ground) {
#ifdef COOKIE
    return texture(sunCookie, ground * sunLightAndCookie.w).rgb * 2.;
#else
    return vec3(1);
#endif
}

// Writes the pixel in the form that the material's blending expects.
void finish(vec3 rgb, float alpha) {
#if defined _ALPHAPREMULTIPLY_ON
    pixel = vec4(rgb * alpha, alpha);
#elif defined _ALPHABLEND_ON
    pixel = vec4(rgb, alpha);
#else
  #ifdef _ALPHATEST_ON
    if (alpha < .5) discard;
  #endif
    pixel = vec4(rgb, 1);
#endif
}
#endif
