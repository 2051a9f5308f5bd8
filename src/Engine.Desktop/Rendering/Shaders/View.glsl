// Laid out as ViewBlock is.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 clipToWorld;
    mat4 toShadow;
    vec4 eye;
    vec4 toSun;       // w: the world size of one shadow texel
    vec4 sunColor;
    vec4 skyAmbient;
    vec4 groundAmbient;
    vec4 fogColor;
    vec4 fogRange;    // x: where it starts, y: 1 / its depth
    vec4 zenith;
    vec4 horizon;
};
