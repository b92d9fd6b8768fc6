// The ground of the talking scenes. _MainTex is a GroundMap; extra0 holds the depth under the water line and whether
// that water is the sea. Keyword: SEA.

VARYING vec4 turfAndDepth, fillAndFog, keyAndSnow;
VARYING vec3 shadowPlace, place;
#ifdef SEA
VARYING float atSea;
#endif

#ifdef VERTEX
void main() {
    place = toWorld(position);
    gl_Position = project(place);
    shadowPlace = shadowPlaceOf(place, normal);
    vec3 frame = vignette();
    turfAndDepth = vec4(colour.rgb, extra0.x);

    // Light that took its full colour from the sky would turn grass muddy at dusk, and shaded sand grey.
    vec3 ambient = ambientOn(normal), sun = sunOn(normal);
    ambient = mix(ambient, vec3(brightness(ambient)), .5 * (1. - snow) * (1. - desaturation * 5.));
    sun = mix(sun, vec3(brightness(sun)), .45);
    vec3 deepened = ambient * mix(vec3(1), colour.rgb * .9 + .25, .4 * (1. - snow));
    fillAndFog = vec4((deepened + lampsOn(place, normal) * .9) * frame, fogAt(place));
    keyAndSnow = vec4((sun + ambient - deepened) * frame, snow);
#ifdef SEA
    atSea = extra0.y;
#endif
}

#else
uniform sampler2D _MainTex;
uniform vec4 _MainTex_ST, _Pet;
uniform vec3 _Path, _Shallows, _Deeps;

float ramp(float from, float to, float x) { return clamp((x - from) / (to - from), 0., 1.); }

void main() {
    vec3 map = texture(_MainTex, place.xz * _MainTex_ST.xy + _MainTex_ST.zw).rgb;
    float depth = turfAndDepth.a, path = ramp(.485, .515, map.r);

    vec3 turf = turfAndDepth.rgb * (1. + vec3(.07, .045, .02) * ramp(.54, .62, map.g) - .09 * ramp(.36, .5, map.r));
    vec3 albedo = mix(turf, _Path * (.9 + .1 * ramp(.5, .72, map.r) + .05 * map.g), path);

    // Snow settles in patches first, and is trodden thin on the paths.
    float covered = ramp(0., .15, keyAndSnow.a * 1.2 - map.g) * ramp(0., -.08, depth) * (1. - .3 * path);
    albedo = mix(albedo, vec3(.92, .94, 1.) - .05 * map.g, covered);

    albedo = mix(albedo, _Shallows * vec3(.85, 1, 1.15), ramp(0., 2., depth) * .75);
#ifdef SEA
    vec3 water = mix(_Shallows, _Deeps, ramp(0., 3.5, depth));
    float tide = depth + .07 * sin(time * .9 + place.x * .35);
    albedo = mix(albedo, mix(vec3(.95, 1., 1.1), water, ramp(.1, .16, tide)), ramp(0., .02, tide) * atSea);
#endif

    vec3 fromPet = place - _Pet.xyz;
    float underPet = _Pet.w * ramp(1.7, 0., dot(fromPet, fromPet));
    albedo *= 1. - vec3(.42, .3, .24) * max(map.b * .8, underPet * underPet);

    vec3 light = fillAndFog.rgb + keyAndSnow.rgb * sunlitAt(shadowPlace) * cookieAt(place.xz);
    finish(mix(albedo * light, fogColour, fillAndFog.a), 1.);
}
#endif
