in vec4 shade;
#ifdef TEXTURED
uniform sampler2D picture;
in vec3 haze;
in vec2 texel;
#endif
#ifdef DISSOLVING
uniform vec4 dissolve;
in vec3 grain;
#endif

out vec4 pixel;

void main()
{
    pixel = shade;
#ifdef TEXTURED
    vec4 painted = texture(picture, texel);
    pixel = pixel * painted + vec4(haze * painted.a, 0.0);
#endif
#ifdef DISSOLVING
    float left = fract(sin(dot(floor(grain), vec3(12.99, 78.23, 37.72))) * 437.585) - dissolve.x;
    if (left <= 0.0)
        discard;
    if (left < min(0.12, dissolve.x))
        pixel.rgb = vec3(0.45, 0.95, 1.0) * pixel.a;
#endif
}
