// Premultiplied: a surface that covers nothing only adds its light.
void main()
{
    pixel = vec4(color.rgb, kindAndCover.y) * opacity();
}
