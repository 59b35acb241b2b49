noperspective in float fogDepth;
noperspective centroid in vec4 color;
noperspective in vec2 uv;
flat in vec2 kindAndCover;

out vec4 pixel;

// In the order of the Sprite enum.
const int Glow = 1, Disc = 2, Star = 3, Beam = 4;

// The share of a surface that the fog lets through.
float clarity()
{
    float left = 1.0 - clamp(fogDepth, 0.0, 1.0);
    return left * left * (2.0 - left);
}

float sprite()
{
    int kind = int(kindAndCover.x);
    float radius = length(uv);
    float glow = max(1.0 - radius * radius, 0.0);
    vec2 inward = max(1.0 - abs(uv), 0.0);

    if (kind == Glow) return glow * glow * mix(glow, 1.0, 0.4);
    if (kind == Disc) return 1.0 - smoothstep(0.82, 1.0, radius);
    if (kind == Star) return smoothstep(0.0, 0.4, 1.0 - sqrt(abs(uv.x)) - sqrt(abs(uv.y)) + 0.15 * glow);
    if (kind == Beam) return 0.45 * inward.y * inward.y + 0.55 * smoothstep(0.65, 0.88, inward.y);
    return 1.0;
}

float opacity()
{
    return clamp(color.a, 0.0, 1.0) * sprite() * clarity();
}
