layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 extras; // bone, second bone, its weight and glow, each 0 to 255

#ifdef SKINNED
uniform mat4 model[32];
#else
uniform mat4 model[1];
#endif
uniform vec4 tint;
uniform vec4 options; // x: least glow, y: outline width, zw: tiling

// Faces are flat, so all the lighting is done here and a pixel only chooses between sun and shade.
#ifndef DEPTH
out vec4 inShade;
out vec4 fromSun; // w: fog
#endif
#ifdef SHADOWED
out vec3 inShadowMap;
#endif
#ifdef TEXTURED
out vec2 inTexture;
#endif

const float SilhouetteDepth = 0.35;
const float FogOnGlow = 0.45;

void main()
{
#ifdef SKINNED
    float weight = extras.z / 255.0;
    mat4 toWorld = model[int(extras.x)] * (1.0 - weight) + model[int(extras.y)] * weight;
#else
    mat4 toWorld = model[0];
#endif
    vec3 world = (toWorld * vec4(position, 1.0)).xyz;
    vec3 facing = normalize(mat3(toWorld) * normal);

#ifdef OUTLINE
    // The swollen shell stands behind the body, so that it shows only round the silhouette.
    world += facing * options.y;
    world += normalize(world - eye.xyz) * (SilhouetteDepth + options.y);
#endif
#ifdef BACKDROP
    gl_Position = (viewProjection * vec4(world, 0.0)).xyww;
    gl_Position.z *= 0.99999;
#else
    gl_Position = viewProjection * vec4(world, 1.0);
#endif

#if defined(OUTLINE)
    inShade = tint;
    fromSun = vec4(0.0);
#elif defined(BACKDROP)
    inShade = color;
    fromSun = vec4(0.0);
#elif !defined(DEPTH)
    vec4 paint = color * tint;
    float glow = max(extras.w / 255.0, options.x);
    vec3 ambient = mix(groundAmbient.rgb, skyAmbient.rgb, facing.y * 0.5 + 0.5);

    // A little light from the side keeps faces apart where the sun does not reach.
    ambient *= 1.0 + 0.1 * dot(facing, vec3(toSun.z, 0.0, -toSun.x)) + 0.08 * dot(facing, toSun.xyz);
    float sun = dot(facing, toSun.xyz);
    sun = clamp(sun * 6.0, 0.0, 1.0) * (0.35 + 0.65 * sun);
    float fog = (gl_Position.w - fogRange.x) * fogRange.y * (1.0 - FogOnGlow * glow);
    inShade = vec4(paint.rgb * mix(ambient, vec3(1.0), glow), paint.a);
    fromSun = vec4(paint.rgb * sunColor.rgb * (sun * (1.0 - glow)), fog);
#endif
#ifdef SHADOWED
    inShadowMap = (toShadow * vec4(world + facing * (toSun.w * 2.0), 1.0)).xyz;
#endif
#ifdef TEXTURED
    inTexture = position.xz * options.zw + 0.5;
#endif
}
