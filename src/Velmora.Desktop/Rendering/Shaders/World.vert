layout(location = 0) in vec4 aPlace;
layout(location = 1) in vec4 aColor;
layout(location = 2) in vec4 aShape;

noperspective out float fogDepth;
noperspective centroid out vec4 color;
noperspective out vec2 uv;
flat out vec2 kindAndCover;

void main()
{
    gl_Position = vec4(aPlace.xyz, 1.0);
    fogDepth = aPlace.w;
    color = aColor;
    uv = aShape.xy;
    kindAndCover = aShape.zw;
}
