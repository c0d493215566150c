// A strip of two triangles that covers the whole picture, at the far plane.
noperspective out vec2 vPlace;

void main()
{
    vPlace = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = vec4(vPlace * 2.0 - 1.0, 1.0, 1.0);
}
