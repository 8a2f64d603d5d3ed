// The sun's shadow pass writes depth only.

out vec4 fragment;

void main()
{
    fragment = vec4(1.0);
}
