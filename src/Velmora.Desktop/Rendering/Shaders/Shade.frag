void main()
{
    pixel = vec4(mix(vec3(1.0), color.rgb, opacity()), 1.0);
}
