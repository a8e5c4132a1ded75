// One triangle that covers the target, at the far end of the depth range. With QUAD, two that make its rectangle.
out vec2 uv;

void main()
{
#ifdef QUAD
    int corner = gl_VertexID < 3 ? gl_VertexID : gl_VertexID - 2;
    uv = vec2(corner & 1, corner >> 1);
#else
    uv = vec2((gl_VertexID & 1) * 2, gl_VertexID & 2);
#endif
    gl_Position = vec4(uv * 2.0 - 1.0, 1.0, 1.0);
}
