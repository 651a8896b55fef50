uniform vec4 spread; // sideways in clip space, then towards the eye in metres

void main()
{
    vec3 world = (pose() * vec4(position, 1.0)).xyz;
    vec3 toEye = eye.xyz - world;
    gl_Position = viewProjection * vec4(world + toEye * min(spread.z / length(toEye), 0.5), 1.0);

    // Four copies, one towards each corner, give an even outline whatever the normals are like.
    vec2 corner = vec2(gl_InstanceID & 1, gl_InstanceID >> 1) * 2.0 - 1.0;
    gl_Position.xy += corner * spread.xy * gl_Position.w;
}
