uniform vec3 fogColor;

void main()
{
    pixel = mix(vec4(fogColor, 1.0), vec4(color.rgb, 0.0), clarity());
}
