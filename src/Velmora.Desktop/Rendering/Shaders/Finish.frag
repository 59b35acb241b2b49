uniform sampler2D picture;
uniform vec3 fogSlope;
uniform sampler2D halo;
uniform float haloGain;
uniform vec3 vignetteColor;
uniform float vignetteIntensity;
uniform float vignetteSmoothness;
uniform sampler3D grade;
uniform float gradeSide;
uniform float gradeShare;

noperspective in vec2 uv;
out vec4 pixel;

// Colours are in display space; squaring them is near enough to light for the vignette to fall off naturally.
vec3 vignette()
{
    vec2 offset = (uv - 0.5) * vignetteIntensity * 3.0;
    float open = pow(max(1.0 - dot(offset, offset), 1e-4), vignetteSmoothness * 3.5);
    return sqrt(mix(vignetteColor * vignetteColor, vec3(1.0), open));
}

// Less than half a step either way, so that a colour that fits eight bits comes out as it went in.
float dither()
{
    return (fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715)))) - 0.5) * 0.75 / 255.0;
}

void main()
{
    vec4 world = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
    vec3 color = world.rgb + fogSlope * (uv.y * 2.0 - 1.0) * world.a;
    if (haloGain > 0.0) color += textureLod(halo, uv, 0.0).rgb * haloGain;
    color = clamp(color * vignette(), 0.0, 1.0);
    if (gradeShare > 0.0)
        color = mix(color, textureLod(grade, (color * (gradeSide - 1.0) + 0.5) / gradeSide, 0.0).rgb, gradeShare);
    pixel = vec4(color + dither(), 1.0);
}
