// Light is worked out per vertex; a pixel only looks up its shadow and its texture.
// Keywords: TEXTURED (multiply by _MainTex), GROUND (shade deepens the colour), NO_SNOW, STRAIGHT,
// JOINTED (each vertex follows the one bone that extra0.z names, and whatever glows is spared _Color).

VARYING vec4 fillAndFog, keyAndAlpha;
VARYING vec3 shadowPlace;
#ifdef TEXTURED
VARYING vec3 texturePlaceAndSnow;
#endif
#ifdef COOKIE
VARYING vec2 ground;
#endif

#ifdef VERTEX
uniform vec4 _Color;
uniform vec4 _MainTex_ST = vec4(1, 1, 0, 0);
#ifdef JOINTED
uniform mat4 bones[12];
#endif

void main() {
    float glow = extra0.x, sway = extra0.y;
#ifdef JOINTED
    mat4 bone = bones[int(extra0.z)];
    vec3 p = toWorld((bone * vec4(position, 1)).xyz), n = normalToWorld(mat3(bone) * normal);
    vec4 dye = glow > 0. ? vec4(1, 1, 1, _Color.a) : _Color;
#else
    vec3 p = toWorld(position), n = normalToWorld(normal);
    vec4 dye = _Color;
#endif
    p.x += sway * wind * sin(time * 1.7 + p.x * .6 + p.z * .4);
    gl_Position = project(p);
    shadowPlace = shadowPlaceOf(p, n);

    vec4 paint = colour * tint * dye;
    vec3 albedo = paint.rgb;
#ifdef NO_SNOW
    float covered = 0.;
#else
    float covered = snowOn(n) * (1. - glow);
#endif
    albedo = mix(albedo, snowColour * mix(.86, 1., brightness(albedo)), covered);

    // Lamps push back the ambient light and its greying, so that firelight keeps blue things blue.
    vec3 lamps = lampsOn(p, n);
    float lamplit = min(brightness(lamps), 1.);
    vec3 faded = mix(albedo, vec3(brightness(albedo)), desaturation * (1. - lamplit));
    float rim = 1. - max(dot(n, normalize(eye - p)), 0.);
#ifdef GROUND
    rim = 0.;
#endif
    vec3 fill = faded * ambientOn(n) * (1. - .45 * lamplit) + mix(albedo, vec3(brightness(albedo)), .15) * lamps;
    fill += rimLight * rim * rim * rim * (albedo + .3);
    vec3 key = faded * sunOn(n);
#ifdef GROUND
    // Blue ambient light alone would turn shaded sand grey.
    vec3 deepened = fill * mix(vec3(1), albedo * 1.25 + .15, .5 * min(brightness(sunLight) * 2., 1.) * (1. - covered));
    key += fill - deepened;
    fill = deepened;
#endif

    vec3 frame = vignette();
    fillAndFog = vec4(mix(fill * frame, albedo, glow), fogAt(p));
    keyAndAlpha = vec4(key * frame * (1. - glow), paint.a);
#ifdef TEXTURED
    texturePlaceAndSnow = vec3(uv * _MainTex_ST.xy + _MainTex_ST.zw, covered);
#endif
#ifdef COOKIE
    ground = p.xz;
#endif
}

#else
uniform sampler2D _MainTex;

void main() {
    vec3 key = keyAndAlpha.rgb * sunlitAt(shadowPlace);
#ifdef COOKIE
    key *= cookieAt(ground);
#endif
    vec4 lit = vec4(fillAndFog.rgb + key, keyAndAlpha.a);
#ifdef TEXTURED
    vec4 texel = texture(_MainTex, texturePlaceAndSnow.xy);
    lit *= vec4(mix(texel.rgb / max(texel.a, .004), vec3(1), texturePlaceAndSnow.z), texel.a);
#endif
    finish(mix(lit.rgb, fogColour, fillAndFog.a), lit.a);
}
#endif
