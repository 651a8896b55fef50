uniform vec4 tint;
uniform vec4 tiling; // scale, offset
uniform vec4 traits; // unlit, double-sided, takes the fog's colour

out vec4 shade;
#ifdef TEXTURED
out vec3 haze;
out vec2 texel;
#endif
#ifdef DISSOLVING
out vec3 grain;
#endif

vec3 ambient(vec4 sky, vec4 equator, vec4 ground, float up)
{
    return mix(equator.rgb, up > 0.0 ? sky.rgb : ground.rgb, abs(up));
}

vec3 indoorLight(vec3 point, vec3 facing)
{
    vec3 light = ambient(indoorSky, indoorEquator, indoorGround, facing.y);
    for (int i = 0; i < 16; i += 2)
    {
        vec3 toLamp = lamps[i].xyz - point;
        float gap = length(toLamp) + 0.001;
        float reach = max(1.0 - gap * lamps[i].w, 0.0);
        // Light wraps a little past the edge, which hides how few vertices a curve has.
        light += lamps[i + 1].rgb * (reach * reach * max(dot(facing, toLamp) / gap * 0.8 + 0.2, 0.0));
    }
    return light;
}

vec3 light(vec3 point, vec3 facing)
{
    // Judged a step in front of the surface, so that the two faces of a wall fall on their own sides.
    vec3 probe = point + facing * 0.1;
    float outdoors = smoothstep(0.02, 0.1, distance(probe, clamp(probe, interiorMin.xyz, interiorMax.xyz)));
    vec3 daylight = ambient(outdoorSky, outdoorEquator, outdoorGround, facing.y) + sunColor.rgb * max(dot(facing, toSun.xyz), 0.0);
    return mix(indoorLight(point, facing), daylight, outdoors);
}

void main()
{
    mat4 model = pose();
    vec4 world = model * vec4(position, 1.0);
    gl_Position = viewProjection * world;

    // The cofactors keep normals upright under an uneven scale.
    mat3 cofactors = mat3(cross(model[1].xyz, model[2].xyz), cross(model[2].xyz, model[0].xyz), cross(model[0].xyz, model[1].xyz));
    vec3 facing = cofactors * normal * sign(dot(cofactors[0], model[0].xyz));
    facing /= length(facing) + 1e-20;
    vec3 toEye = eye.xyz - world.xyz;
    if (traits.y * dot(facing, toEye) < 0.0)
        facing = -facing;

    vec4 paint = color * tint;
    float clearness = exp(-fog.w * fog.w * dot(toEye, toEye));
    vec3 lit = paint.rgb * mix(light(world.xyz, facing), vec3(1.0), max(emission, traits.x));
    vec3 fogged = fog.rgb * ((1.0 - clearness) * traits.z * paint.a);
    shade = vec4(lit * clearness, 1.0) * paint.a;
#ifdef TEXTURED
    haze = fogged;
    texel = uv * tiling.xy + tiling.zw;
    texel.y = 1.0 - texel.y;
#else
    shade.rgb += fogged;
#endif
#ifdef DISSOLVING
    grain = position * 22.0 + bone * 7.0 + 0.37;
#endif
}
