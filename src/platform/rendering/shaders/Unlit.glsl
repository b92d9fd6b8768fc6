// Keywords: FOGGED (fades away in fog), STRAIGHT.

VARYING vec4 paint;
VARYING vec2 texturePlace;

#ifdef VERTEX
uniform vec4 _Color;
uniform vec4 _MainTex_ST = vec4(1, 1, 0, 0);

void main() {
    vec3 p = toWorld(position);
    gl_Position = project(p);
    paint = colour * tint * _Color;
    paint.a = min(paint.a, 1.);
#ifdef FOGGED
    paint.a *= 1. - fogAt(p);
#endif
    texturePlace = uv * _MainTex_ST.xy + _MainTex_ST.zw;
}

#else
uniform sampler2D _MainTex;

void main() {
    vec4 texel = texture(_MainTex, texturePlace);
    finish(paint.rgb * texel.rgb / max(texel.a, .004), paint.a * texel.a);
}
#endif
