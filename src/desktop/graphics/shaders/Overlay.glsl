#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;
uniform vec2 screenSize;
out vec2 texturePlace;
out vec4 paint;

void main() {
    gl_Position = vec4(position / screenSize * 2. - 1., 0, 1);
    texturePlace = uv;
    paint = colour;
}

#else
in vec2 texturePlace;
in vec4 paint;
uniform sampler2D picture;
out vec4 pixel;

void main() { pixel = texture(picture, texturePlace) * paint; }
#endif
