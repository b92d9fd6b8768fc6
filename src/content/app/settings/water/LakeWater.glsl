// A lake's surface; extra0.x is the water's depth. DETAIL above 300 adds the reflection, and above 500 the glints.
// Keywords: WATER_EDGEBLEND_ON (shallows and foam), WATER_VERTEX_DISPLACEMENT_ON (waves).

VARYING vec4 placeAndDepth, bodyAndFog;
VARYING vec4 screenAndMirror;

uniform vec4 _BaseColor, _ReflectionColor;

#ifdef VERTEX
// Points circle as a wave passes, which sharpens its crest.
vec3 wave(vec2 place, vec2 heading, float speed) {
    float phase = dot(place, heading) + time * speed;
    return vec3(heading.x * cos(phase), sin(phase), heading.y * cos(phase));
}

void main() {
    vec3 p = toWorld(position);
    float depth = extra0.x;
#ifdef WATER_VERTEX_DISPLACEMENT_ON
    vec3 swell = (wave(p.xz, vec2(.7, .4), 1.3) + wave(p.xz, vec2(-.3, .8), 1.7)) * (.016 + .008 * wind);
    p += swell;
    depth += swell.y;
#endif
    gl_Position = project(p);
    placeAndDepth = vec4(p, depth);
    bodyAndFog = vec4(mix(_ReflectionColor.rgb, _BaseColor.rgb, ease(0., 3.5, depth)), fogAt(p));
    float grazing = 1. - abs(normalize(eye - p).y);
    screenAndMirror = vec4(gl_Position.xyw, .2 + .5 * grazing * grazing * grazing);
}

#else
uniform sampler2D _ReflectionTex;
uniform vec3 _DirectionalLightDir;

// A cheap, smooth stand-in for a sine of period 1.
vec2 ripple(vec2 x) {
    vec2 t = abs(fract(x) * 2. - 1.);
    return t * t * (6. - 4. * t) - 1.;
}

void main() {
    vec2 ground = placeAndDepth.xz;
    float depth = placeAndDepth.w;
    vec2 bend = ripple(ground.yx * .17 + time * .11);
    vec2 slope = ripple(vec2(ground.x * .3 + ground.y * .2, ground.y * .55 - ground.x * .15) + bend * .22 + time * vec2(.2, -.27));
    vec3 water = bodyAndFog.rgb, foam = min(skyLight + sunLight, 1.);
    float alpha = .88;

    if (gl_FrontFacing) {
#if DETAIL > 300
        vec2 screen = screenAndMirror.xy / screenAndMirror.z * .5 + .5;
        water = mix(water, texture(_ReflectionTex, screen + slope * vec2(.09, .04) / (screenAndMirror.z + 4.)).rgb, screenAndMirror.w);
#endif
#if DETAIL > 500
        water += sunLight.g * clamp((slope.x * slope.y * bend.x + _DirectionalLightDir.y * -.1 - .86) * 9., 0., .7);
#endif
    } else {
        water = mix(_ReflectionColor.rgb, foam, .3 + .18 * slope.x * slope.y);
        alpha = .5 + _ReflectionColor.a;
    }

#ifdef WATER_EDGEBLEND_ON
    float lap = depth + .025 * slope.x;
    float froth = clamp((.1 - lap) * 50., 0., 1.) + .55 * clamp(1.6 - abs(lap - .26 - .06 * bend.y) * 60., 0., 1.);
    water = mix(water, foam, min(froth, 1.));
    alpha = max(min(alpha, .42 + depth * .3), froth * .85) * clamp(depth * 40., 0., 1.);
#endif
    finish(mix(water, fogColour, bodyAndFog.a), min(alpha, 1.));
}
#endif
