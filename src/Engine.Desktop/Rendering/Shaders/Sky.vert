out vec3 sight;

// One triangle that covers the view, at the far plane. Below the horizon the buffer is already the colour of the fog.
void main()
{
    gl_Position = vec4(vec2(gl_VertexID >> 1, gl_VertexID & 1) * 4.0 - 1.0, 1.0, 1.0);
    vec4 world = clipToWorld * vec4(gl_Position.xy, 0.9, 1.0);
    sight = world.xyz / world.w - eye.xyz;
    gl_ClipDistance[0] = sight.y;
}
