// An eye, with its lids and lashes, drawn on a dome.

VARYING vec3 discAndSide;

#ifdef VERTEX
void main() {
    placeAndLight(position);
    discAndSide = extra2.xyz;
}

#else
uniform vec4 irisAndShape; // Colour, height over width.
uniform vec4 lids; // Left shut, right shut, joy, dizziness.

const float irisSize = .79;
float blur;

float inside(float gap) { return ease(blur, -blur, gap); }

float roundedMax(float a, float b, float radius) {
    float overlap = max(radius - abs(a - b), 0.);
    return max(a, b) + overlap * overlap / (4. * radius);
}

vec3 irisAt(vec2 q) {
    vec3 iris = irisAndShape.rgb;
    vec3 shade = iris * mix(.25, 1.35, ease(.6, -.8, q.y));
    shade += (iris + .15) * .45 * ease(.55, 0., length(q * vec2(.7, 1) + vec2(.1, .75)));
    shade = mix(shade, iris * .09, ease(.8, 1., length(q)));
    return mix(shade, vec3(.01, .007, .013), inside((length(q) - .66) * irisSize));
}

void main() {
    vec2 p = discAndSide.xy;
    blur = length(fwidth(p)) * .55;
    float side = discAndSide.z, r = length(p), outward = p.x * side;
    float shut = side < 0. ? lids.x : lids.y, joy = lids.z, dizzy = smoothstep(.35, .65, lids.w);

    vec2 q = (p - expression.zw + vec2(.14 * side, -.03)) * vec2(1, mix(1., irisAndShape.a, .3)) / irisSize;
    vec3 ball = mix(vec3(1.05), vec3(.7, .72, .83), ease(.6, 1.1, r));
    ball = mix(ball, irisAt(q), inside((length(q) - 1.) * irisSize) * (1. - dizzy));
    if (dizzy > 0.) {
        float spiral = abs(fract(r * 2.6 - atan(p.y, outward) / 6.2832 + time * 1.5) - .5) / 2.6 - .065;
        ball = mix(ball, vec3(.04, .02, .04), inside(max(spiral, r - .8)) * dizzy);
    }

    // The lids meet on a curve that sags in a blink and arches in a laugh.
    float seam = mix(-.45 + .4 * p.x * p.x, .25 - .62 * p.x * p.x, joy);
    float upper = mix(.97 - .3 * p.x * p.x, seam, shut), lower = mix(-.93 + .2 * p.x * p.x, seam, shut * shut);
    float rounding = mix(.3, .001, shut), top = roundedMax(r - 1., p.y - upper, rounding);
    float opening = roundedMax(top, lower - p.y, rounding);
    ball *= mix(1., .58, ease(-.38, 0., top) * ease(-.3, .5, p.y + shut)) * min(lightAndOpenness.rgb * .7 + .4, 1.);

    float glint = inside((length(q - vec2(.36, .42)) - .27) * irisSize);
    glint += .8 * inside((length(q + vec2(.4, .36)) - .12) * irisSize);
    ball = mix(ball, vec3(1.3), glint * (1. - dizzy));

    float lash = mix(mix(.02, .16, ease(-.45, .8, p.y + outward * .3)), .15 - .08 * p.x * p.x, shut);
    vec3 lid = mix(litFur(furAndGloss.rgb), vec3(.04, .018, .018), inside(opening - lash));
    float cover = max(inside(opening - lash), ease(1.12, .9, r) * ease(0., .15, shut) * (1. - joy));
    finishAnimal(mix(lid, ball, inside(opening + .08 * shut * shut)), cover);
}
#endif
