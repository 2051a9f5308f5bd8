uniform sampler2D picture;
uniform vec2 texel;
in vec2 inSource;
out vec4 pixel;

const vec3 Brightness = vec3(0.3, 0.55, 0.15);
const float LeastContrast = 0.05;

float brightnessAt(ivec2 place)
{
    return dot(texelFetch(picture, place, 0).rgb, Brightness);
}

// How much brighter the pixels above, below, right and left are.
vec4 neighbours(ivec2 place, float here)
{
    return vec4(
        brightnessAt(place + ivec2(0, 1)), brightnessAt(max(place - ivec2(0, 1), 0)),
        brightnessAt(place + ivec2(1, 0)), brightnessAt(max(place - ivec2(1, 0), 0))) - here;
}

float greatest(vec4 values)
{
    return max(max(values.x, values.y), max(values.z, values.w));
}

#ifdef MARK
// Leaves a depth that lets the costly pass through only on edges, and copies the picture where the colours are written.
void main()
{
    ivec2 place = ivec2(inSource);
    pixel = texelFetch(picture, place, 0);
    gl_FragDepth = greatest(abs(neighbours(place, dot(pixel.rgb, Brightness)))) < LeastContrast ? 0.0 : 1.0;
}
#else
// How far the mean of the two rows of an edge, some way along it, is from what it is here.
float change(vec2 place, float mean)
{
    return dot(textureLod(picture, place * texel, 0.0).rgb, Brightness) - mean;
}

// x: how many pixels the edge runs one way before it takes a step; y: the change there.
vec2 endOf(vec2 edge, vec2 along, float mean, float enough)
{
    float near = change(edge + along, mean);
    float middle = change(edge + along * 2.5, mean);
    float far = change(edge + along * 5.5, mean);
    return abs(near) > enough ? vec2(1.0, near) : abs(middle) > enough ? vec2(2.5, middle) : vec2(abs(far) > enough ? 5.0 : 9.0, far);
}

// Finds where a pixel lies on the stair-step of an edge, and mixes in as much of the other side as a straight line would.
void main()
{
    ivec2 place = ivec2(inSource);
    float here = brightnessAt(place);
    vec4 around = neighbours(place, here);
    vec4 contrast = abs(around);
    bool isLevel = contrast.x + contrast.y >= contrast.z + contrast.w;
    vec2 sides = isLevel ? around.xy : around.zw;
    bool isFirst = abs(sides.x) >= abs(sides.y);
    float jump = isFirst ? sides.x : sides.y;
    vec2 along = isLevel ? vec2(1.0, 0.0) : vec2(0.0, 1.0);
    vec2 across = isFirst ? along.yx : -along.yx;

    vec2 edge = vec2(place) + 0.5 + across * 0.5;
    vec2 ahead = endOf(edge, along, here + jump * 0.5, abs(jump) * 0.2);
    vec2 behind = endOf(edge, -along, here + jump * 0.5, abs(jump) * 0.2);
    vec2 nearer = ahead.x < behind.x ? ahead : behind;
    float share = nearer.y * jump > 0.0 ? 0.5 - (nearer.x - 0.5) / (ahead.x + behind.x - 1.0) : 0.0;

    // A speck or a corner has no run to measure, and is softened by how far it stands out.
    float speck = abs(dot(around, vec4(0.25))) / greatest(contrast);
    pixel = textureLod(picture, (inSource + across * max(share, speck * speck * 0.5)) * texel, 0.0);
}
#endif
