uniform sampler2D picture;
uniform vec2 stride;

noperspective in vec2 uv;
out vec4 pixel;

vec4 pair(float steps)
{
    return texture(picture, uv - stride * steps) + texture(picture, uv + stride * steps);
}

// A bell curve nine texels wide, in five filtered reads.
void main()
{
    pixel = texture(picture, uv) * 0.227 + pair(1.385) * 0.316 + pair(3.231) * 0.0705;
}
