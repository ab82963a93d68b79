// Compiled once for each mix of brushes in a batch, since a software device pays for every branch, taken or not.
// The painter puts the version, and a define for each brush in use and for a mask, before this text.

in vec2 uv;
in vec2 maskPoint;
in vec4 color;
flat in vec4 outline;
flat in vec4 shape;
flat in vec3 style; // brush, edge, saturation

uniform sampler2D picture;
uniform sampler2D glyphs;
uniform vec3 mask; // half size, corner radius
uniform int holeCount;
uniform vec4 holes[MAX_HOLES]; // centre, clear radius, outer radius

out vec4 pixel;

float distanceOutside(vec2 point, vec3 box)
{
    vec2 beyond = abs(point) - box.xy + box.z;
    return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - box.z;
}

float pixelSize(vec2 point)
{
    return max(0.7071 * length(vec4(dFdx(point), dFdy(point))), 1e-6);
}

float coverage(float inside, float width)
{
    return clamp(0.5 + inside / max(width, 1e-6), 0.0, 1.0);
}

vec4 paintShape()
{
    float inside = -distanceOutside(uv, shape.xyz);
    float size = pixelSize(uv);
    vec4 paint = shape.w > 0.0 ? mix(outline, color, coverage(inside - shape.w, size)) : color;
    return paint * (style.y > 0.0 ? smoothstep(-style.y, style.y, inside) : coverage(inside, size));
}

// Fills the level of a field above which a pixel is inside, with an edge one pixel wide at any scale.
float sharpened(float field, float level)
{
    return coverage(field - level, length(vec2(dFdx(field), dFdy(field))));
}

vec4 paintCutout()
{
    vec2 within = clamp(uv, shape.xy, shape.zw);
    float opening = sharpened(textureLod(picture, within, 0.0).a, 0.5);
    return within == uv ? color * (1.0 - opening) : color;
}

vec4 paintDimmer()
{
    float veil = 1.0;
    for (int i = 0; i < holeCount; i++)
        veil *= smoothstep(holes[i].z, holes[i].w, distance(gl_FragCoord.xy, holes[i].xy));
    return color * veil;
}

void main()
{
    // A flat colour needs nothing more.
    pixel = color;
    int brush = int(style.x);
#ifdef PICTURE
    if (brush == PICTURE)
        pixel *= texture(picture, uv);
#endif
#ifdef SHAPE
    if (brush == SHAPE)
        pixel = paintShape();
#endif
#ifdef GLYPH
    if (brush == GLYPH)
        pixel *= sharpened(texture(glyphs, uv).r, style.y);
#endif
#ifdef CUTOUT
    if (brush == CUTOUT)
        pixel = paintCutout();
#endif
#ifdef DIMMER
    if (brush == DIMMER)
        pixel = paintDimmer();
#endif
#ifdef MASKED
    pixel *= coverage(-distanceOutside(maskPoint, mask), pixelSize(maskPoint));
#endif
    pixel.rgb = mix(vec3(dot(pixel.rgb, vec3(0.3, 0.59, 0.11))), pixel.rgb, style.z);
}
