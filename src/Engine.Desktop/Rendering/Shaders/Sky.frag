in vec3 sight;
out vec4 pixel;

void main()
{
    vec3 way = normalize(sight);
    vec3 sky = mix(fogColor.rgb, horizon.rgb, smoothstep(0.02, 0.26, way.y));
    sky = mix(sky, zenith.rgb, smoothstep(0.16, 0.6, way.y));
    float nearSun = max(dot(way, toSun.xyz), 0.0);
    nearSun *= nearSun;
    nearSun *= nearSun;
    pixel = vec4(sky + sunColor.rgb * (nearSun * nearSun * min(way.y * 4.0, 0.4)), 1.0);
}
