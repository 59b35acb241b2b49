uniform sampler2D picture;
uniform vec2 texel;

noperspective in vec2 uv;
out vec4 pixel;

// A heap of sparks must not flood the screen.
const float MostExcess = 1.5;

// What is brighter than white, in its own hue.
vec3 excess(float x, float y)
{
    vec3 color = texture(picture, uv + vec2(x, y) * texel).rgb;
    float peak = max(color.r, max(color.g, color.b));
    return color * clamp(peak - 1.0, 0.0, MostExcess) / max(peak, 1.0);
}

void main()
{
    pixel = vec4(excess(-1.0, -1.0) + excess(1.0, -1.0) + excess(-1.0, 1.0) + excess(1.0, 1.0), 4.0) / 4.0;
}
