#ifdef DEPTH
void main()
{
}
#else
in vec4 inShade;
in vec4 fromSun;
out vec4 pixel;

#ifdef SHADOWED
in vec3 inShadowMap;
uniform sampler2DShadow shadowMap;

float tap(float x, float y)
{
    return textureLod(shadowMap, inShadowMap + vec3(x, y, 0.0) / SHADOW_SIZE, 0.0);
}

float sunlight()
{
#ifdef SOFTENED
    return (tap(-0.9, -0.35) + tap(0.35, -0.9) + tap(0.9, 0.35) + tap(-0.35, 0.9)) * 0.25;
#else
    vec2 fromMiddle = abs(inShadowMap.xy - 0.5);
    float beyondMap = clamp(max(fromMiddle.x, fromMiddle.y) * 20.0 - 9.0, 0.0, 1.0);
    return max(beyondMap, tap(0.0, 0.0));
#endif
}
#else
float sunlight()
{
    return 1.0;
}
#endif

#ifdef TEXTURED
in vec2 inTexture;
uniform sampler2D picture;
#endif

void main()
{
    vec4 surface = vec4(inShade.rgb + fromSun.rgb * sunlight(), inShade.a);
#ifdef TEXTURED
    surface *= texture(picture, inTexture);
#endif
    float fog = clamp(fromSun.w, 0.0, 1.0);

    // Alpha is premultiplied, so light is added by covering nothing.
#if defined(ADDITIVE)
    pixel = vec4(surface.rgb * (surface.a * (1.0 - fog)), 0.0);
#elif defined(TRANSPARENT)
    pixel = vec4(mix(surface.rgb, fogColor.rgb, fog), 1.0) * surface.a;
#else
    pixel = vec4(mix(surface.rgb, fogColor.rgb, fog), 1.0);
#endif
}
#endif
