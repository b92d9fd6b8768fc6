// A tile with rounded corners and a soft bevel. _Color washes over the picture instead of multiplying it, so that a
// highlighted piece can still be made out.

VARYING vec2 place, texturePlace;

#ifdef VERTEX
uniform vec4 _MainTex_ST = vec4(1, 1, 0, 0);

void main() {
    gl_Position = project(toWorld(position));
    place = position.xy;
    texturePlace = uv * _MainTex_ST.xy + _MainTex_ST.zw;
}

#else
uniform sampler2D _MainTex;
uniform vec4 _Color;
uniform float aspect;

const float cornerRadius = .05, bevel = .022, highlightRim = .05;

// How far a point lies inside the tile, in tile widths.
float inset(vec2 p) {
    vec2 corner = (abs(p) - .5) * vec2(1, aspect) + cornerRadius;
    return cornerRadius - length(max(corner, 0.)) - min(max(corner.x, corner.y), 0.);
}

void main() {
    vec3 rgb = texture(_MainTex, texturePlace, -.5).rgb;
    float depth = inset(place);
    float towardsLight = (depth - inset(place + vec2(-.002, .004))) / .005;
    rgb += ease(bevel, 0., depth) * towardsLight * .28;

    float highlight = 1. - min(_Color.r, min(_Color.g, _Color.b));
    rgb = mix(rgb, mix(_Color.rgb, vec3(.8, .9, .7), .5), highlight * mix(.35, 1., ease(highlightRim, highlightRim - .01, depth)));
    finish(rgb, ease(0., fwidth(place.x), depth));
}
#endif
