uniform sampler2D picture;
uniform vec2 texel;
in vec2 inSource;
out vec4 pixel;

const vec3 Brightness = vec3(0.3, 0.55, 0.15);
const float LeastContrast = 0.05;

// The picture's pixel at a place, or the nearest one within it: what lies beyond its borders makes no edge.
vec4 colourAt(ivec2 place)
{
    return texelFetch(picture, clamp(place, ivec2(0), textureSize(picture, 0) - 1), 0);
}

float brightnessAt(ivec2 place)
{
    return dot(colourAt(place).rgb, Brightness);
}

// How much brighter the pixels above, below, right and left are.
vec4 neighbours(ivec2 place, float here)
{
    return vec4(
        brightnessAt(place + ivec2(0, 1)), brightnessAt(place - ivec2(0, 1)),
        brightnessAt(place + ivec2(1, 0)), brightnessAt(place - ivec2(1, 0))) - here;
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
// How far the mean of the two rows of an edge, some pixels along it, is from what it is here.
float change(ivec2 place, ivec2 across, float mean)
{
    return dot(colourAt(place).rgb + colourAt(place + across).rgb, Brightness * 0.5) - mean;
}

// x: how many pixels the edge runs one way before it takes a step; y: the change there. The rows are read at whole pixels, one,
// three and six along: a step first seen at the second read lies two or three along, and one first seen at the third, four to six.
vec2 endOf(ivec2 place, ivec2 along, ivec2 across, vec3 next, float mean, float enough)
{
    float near = dot(next + colourAt(place + along + across).rgb, Brightness * 0.5) - mean;
    float middle = change(place + along * 3, across, mean);
    float far = change(place + along * 6, across, mean);
    return abs(near) > enough ? vec2(1.0, near) : abs(middle) > enough ? vec2(2.5, middle) : vec2(abs(far) > enough ? 5.0 : 9.0, far);
}

// Finds where a pixel lies on the stair-step of an edge, and mixes in as much of the other side as a straight line would.
void main()
{
    ivec2 place = ivec2(inSource);
    vec4 colour = texelFetch(picture, place, 0);
    vec3 up = colourAt(place + ivec2(0, 1)).rgb;
    vec3 down = colourAt(place - ivec2(0, 1)).rgb;
    vec3 right = colourAt(place + ivec2(1, 0)).rgb;
    vec3 left = colourAt(place - ivec2(1, 0)).rgb;
    float here = dot(colour.rgb, Brightness);
    vec4 around = vec4(dot(up, Brightness), dot(down, Brightness), dot(right, Brightness), dot(left, Brightness)) - here;
    vec4 contrast = abs(around);
    bool isLevel = contrast.x + contrast.y >= contrast.z + contrast.w;
    vec2 sides = isLevel ? around.xy : around.zw;
    bool isFirst = abs(sides.x) >= abs(sides.y);
    float jump = isFirst ? sides.x : sides.y;
    ivec2 along = isLevel ? ivec2(1, 0) : ivec2(0, 1);
    ivec2 across = isFirst ? along.yx : -along.yx;

    float mean = here + jump * 0.5;
    vec2 ahead = endOf(place, along, across, isLevel ? right : up, mean, abs(jump) * 0.2);
    vec2 behind = endOf(place, -along, across, isLevel ? left : down, mean, abs(jump) * 0.2);
    vec2 nearer = ahead.x < behind.x ? ahead : behind;
    float share = nearer.y * jump > 0.0 ? 0.5 - (nearer.x - 0.5) / (ahead.x + behind.x - 1.0) : 0.0;

    // A speck or a corner has no run to measure, and is softened by how far it stands out. The pixel across is mixed in by a
    // filtered read: on a picture that is stretched, the place read from lies between the pixels.
    float speck = abs(dot(around, vec4(0.25))) / greatest(contrast);
    pixel = textureLod(picture, (inSource + vec2(across) * max(share, speck * speck * 0.5)) * texel, 0.0);
}
#endif
