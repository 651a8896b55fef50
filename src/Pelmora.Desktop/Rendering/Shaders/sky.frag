uniform vec4 zenith;
uniform vec4 horizon;
uniform vec4 rise; // the upward share of the camera's right, up and forward
uniform vec4 lens; // half the view's width and height, one metre away

in vec2 spot;
out vec4 pixel;

void main()
{
    float depth = 1.0 - max(dot(normalize(vec3(spot * lens.xy, 1.0)), rise.xyz), 0.0);
    pixel = vec4(mix(zenith.rgb, horizon.rgb, depth * depth * depth), 1.0);
}
