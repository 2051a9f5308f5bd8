uniform vec4 source; // the pixels that hold the picture: left, bottom, width, height
out vec2 inSource;

// One triangle that covers the view.
void main()
{
    vec2 corner = vec2(gl_VertexID >> 1, gl_VertexID & 1) * 2.0;
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
    inSource = source.xy + corner * source.zw;
}
