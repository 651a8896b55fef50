// Laid out as SceneUniforms.Block.
layout(std140) uniform Scene
{
    mat4 viewProjection;
    vec4 eye;
    vec4 interiorMin;
    vec4 interiorMax;
    vec4 indoorSky, indoorEquator, indoorGround;
    vec4 outdoorSky, outdoorEquator, outdoorGround;
    vec4 toSun;
    vec4 sunColor;
    vec4 fog;       // colour, density
    vec4 lamps[16]; // in pairs: position and 1 / range, then colour
};

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in float emission;
layout(location = 5) in float bone;

#ifdef JOINTED
uniform mat4 poses[32];
mat4 pose() { return poses[int(bone)]; }
#else
uniform mat4 poses[1];
mat4 pose() { return poses[0]; }
#endif
