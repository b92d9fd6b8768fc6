// The open sky: the fog's colour at the horizon, so that far hills melt into it, and _Zenith overhead.

VARYING vec3 sight;

#ifdef VERTEX
void main() { sight = skyVertex(); }

#else
uniform vec3 _Zenith;
uniform float _Dip = 0.; // How far below level the horizon of a bent world lies, as a sine.

void main() {
    float low = 1. - clamp((sight.y * inversesqrt(dot(sight, sight)) + _Dip) * 1.9 - .06, 0., 1.);
    finish(mix(_Zenith, fogColour, low * low), 1.);
}
#endif
