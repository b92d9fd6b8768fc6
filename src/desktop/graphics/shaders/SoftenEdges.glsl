// Lays the cameras' picture on the screen. It blurs along edges, a cheap stand-in for multisampling.

#ifdef VERTEX
out vec2 uv;

void main() {
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = vec4(uv * 2. - 1., 0, 1);
}

#else
in vec2 uv;
uniform sampler2D picture;
out vec4 pixel;

void main() {
    vec2 texel = 1. / vec2(textureSize(picture, 0)), rise = texel * .5, fall = rise * vec2(1, -1);
    vec4 weights = vec4(.35, .5, .15, .3);
    float rising = dot(texture(picture, uv + rise) - texture(picture, uv - rise), weights);
    float falling = dot(texture(picture, uv + fall) - texture(picture, uv - fall), weights);
    vec2 along = vec2(falling - rising, falling + rising);
    along *= texel * .55 / (length(along) + .08);
    pixel = (texture(picture, uv + along) + texture(picture, uv - along)) * .5;
}
#endif
