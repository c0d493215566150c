layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColour;
uniform vec2 uPixelToClip;
noperspective out vec2 vUv;
noperspective out vec4 vColour;

void main()
{
    vUv = aUv;
    vColour = aColour;
    gl_Position = vec4(aPosition * uPixelToClip - 1.0, 0.0, 1.0);
}
