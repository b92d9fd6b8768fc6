// A backdrop behind everything else, however near the camera's far plane. It is hazy, unbent and never in shadow.

VARYING vec3 paint;

#ifdef VERTEX
const float haze = .3, deepest = 300., depthBand = 3e-4;

void main() {
    gl_Position = viewProjection * vec4(eye + position, 1);
    gl_Position.z = gl_Position.w * (1. - depthBand * (1. - position.z / deepest));
    vec3 light = mix(ambientOn(normal) + sunOn(normal), vec3(1), extra0.x);
    paint = mix(colour.rgb * light, fogColour, haze);
}

#else
void main() { finish(paint, 1.); }
#endif
