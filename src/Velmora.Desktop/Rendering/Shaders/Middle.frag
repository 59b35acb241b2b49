uniform float middle;

// Marks only the middle of a decal, so that what its rim alone covers can be told apart.
void main()
{
    if (max(abs(uv.x), abs(uv.y)) > middle) discard;
    pixel = vec4(0.0);
}
