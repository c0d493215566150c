noperspective in vec2 vUv;
noperspective in vec4 vColour;
uniform sampler2D uTexture;
out vec4 oColour;

void main()
{
    oColour = texture(uTexture, vUv) * vColour;
}
