uniform sampler2D picture;
uniform vec4 radius;

in vec2 spot;
out vec4 pixel;

const int taps = 20;
const float goldenAngle = 2.39996;

void main()
{
    pixel = vec4(0.0);
    for (int i = 0; i < taps; i++)
    {
        vec2 offset = vec2(cos(i * goldenAngle), sin(i * goldenAngle)) * sqrt((i + 0.5) / taps);
        pixel += texture(picture, spot * 0.5 + 0.5 + offset * radius.xy) / taps;
    }
}
