// The target's rectangle, at the far end of the depth range: two triangles, which the software renderer fills faster than one
// that overhangs the target, with the same pixels.
out vec2 uv;

void main()
{
    // Both triangles wind the same way round.
    int corner = gl_VertexID < 3 ? gl_VertexID : 6 - gl_VertexID;
    uv = vec2(corner & 1, corner >> 1);
    gl_Position = vec4(uv * 2.0 - 1.0, 1.0, 1.0);
}
