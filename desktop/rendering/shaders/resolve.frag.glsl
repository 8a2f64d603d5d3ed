// Averages the samples of each pixel of a smoothed picture.

uniform sampler2DMS picture;
uniform int samples;

out vec4 fragment;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec4 sum = vec4(0.0);
    for (int i = 0; i < samples; i++) sum += texelFetch(picture, at, i);
    fragment = sum / float(samples);
}
