uniform mat4 viewProjection;
uniform vec3 eye, sunDirection, sunGlow, horizon, zenith;
uniform float exposure, lampLevel, time;
const float BrightestLight = 9.0;

vec3 skyTowards(vec3 direction)
{
    float low = 1.0 - clamp(direction.y * 1.7, 0.0, 1.0);
    float sun = max(dot(direction, sunDirection), 0.0);
    sun *= sun;
    sun *= sun;
    sun *= sun;
    return mix(zenith, horizon, low * low * low) + sunGlow * (sun * 0.25 + sun * sun * sun * sun * 0.5);
}

// The filmic curve from linear light to the colour shown.
vec3 expose(vec3 light)
{
    vec3 x = light * exposure;
    return sqrt(x * (2.51 * x + 0.03) / (x * (2.43 * x + 0.59) + 0.14));
}

uniform sampler2D shadowMap, nearShadowMap;
uniform float shadowMapSize, nearShadowMapSize;

// Which of the four texels beside a texel corner lie nearer the sun than a depth (0) or not (1): x the top left, y the top
// right, z the bottom right, w the bottom left, each against its own depth. The corner is given in texels.
vec4 litAround(sampler2D map, float size, vec2 corner, vec4 depth)
{
#ifdef GL_ARB_texture_gather
    vec4 depths = textureGather(map, corner / size);
#else
    ivec2 at = ivec2(clamp(corner - 1.0, 0.0, size - 2.0));
    vec4 depths = vec4(
        texelFetch(map, at + ivec2(0, 1), 0).r, texelFetch(map, at + ivec2(1, 1), 0).r,
        texelFetch(map, at + ivec2(1, 0), 0).r, texelFetch(map, at, 0).r);
#endif
    return step(min(depth, 1.0), depths);
}

// How much sun reaches a point given in a shadow map's space, blended between the four nearest texels.
float sunlitIn(sampler2D map, float size, vec3 point)
{
    vec2 texel = point.xy * size - 0.5;
    vec2 corner = floor(texel);
    vec4 lit = litAround(map, size, corner + 1.0, vec4(point.z));
    vec2 blend = texel - corner;
    vec2 rows = mix(lit.wx, lit.zy, blend.x);
    return mix(rows.x, rows.y, blend.y);
}

// The same, blended over nine such samples a texel apart: the sixteen texels around the point, weighed as a tent three
// texels wide, read in four gathers like the single sample's one. A shadow's edge then ramps over three texels and its
// staircase is gone. Each texel is weighed against the receiving face where that texel lies, not where the point does:
// slope is how the face's depth changes from one texel to the next. So a face the sun grazes, whose depth changes fast
// across the map, does not shade itself, and its shadows soften across the way it falls as well as along it.
float softlyLitIn(sampler2D map, float size, vec3 point, vec2 slope)
{
    vec2 texel = point.xy * size - 0.5;
    vec2 corner = floor(texel);
    vec2 blend = texel - corner, rest = 1.0 - blend;
    // The face's depth at the texels of the low left gather, one and none before the point's corner either way.
    vec4 lowLeftDepths = point.z - dot(slope, blend) + slope.x * vec4(-1.0, 0.0, 0.0, -1.0)
        + slope.y * vec4(0.0, 0.0, -1.0, -1.0);
    vec4 lowLeft = litAround(map, size, corner, lowLeftDepths);
    vec4 lowRight = litAround(map, size, corner + vec2(2.0, 0.0), lowLeftDepths + 2.0 * slope.x);
    vec4 highLeft = litAround(map, size, corner + vec2(0.0, 2.0), lowLeftDepths + 2.0 * slope.y);
    vec4 highRight = litAround(map, size, corner + 2.0, lowLeftDepths + 2.0 * (slope.x + slope.y));
    vec4 columns = vec4(rest.x, 1.0, 1.0, blend.x);
    vec4 byRow = vec4(dot(vec4(lowLeft.wz, lowRight.wz), columns), dot(vec4(lowLeft.xy, lowRight.xy), columns),
        dot(vec4(highLeft.wz, highRight.wz), columns), dot(vec4(highLeft.xy, highRight.xy), columns));
    return dot(byRow, vec4(rest.y, 1.0, 1.0, blend.y)) * (1.0 / 9.0);
}

// Near the eye the fine map decides, with SOFT_SHADOWS softened so that no edge shows steps, for a face of the given slope
// in it; beyond, the whole map. The software renderer runs both sides of a branch for every pixel, so the softening is
// a switch and not a uniform, and a draw that lies wholly on one map (FINE_SHADOWS_ONLY, WHOLE_SHADOWS_ONLY) reads
// only that one.
float sunlitShare(vec3 point, vec3 nearPoint, vec2 slope)
{
#ifdef WHOLE_SHADOWS_ONLY
    return sunlitIn(shadowMap, shadowMapSize, point);
#else
#ifndef FINE_SHADOWS_ONLY
    vec2 offCentre = abs(nearPoint.xy - 0.5);
    if (max(offCentre.x, offCentre.y) > 0.49)
        return sunlitIn(shadowMap, shadowMapSize, point);
#endif
#ifdef SOFT_SHADOWS
    return softlyLitIn(nearShadowMap, nearShadowMapSize, nearPoint, slope);
#else
    return sunlitIn(nearShadowMap, nearShadowMapSize, nearPoint);
#endif
#endif
}

// The same, for a face that lies level in the fine map.
float sunlitShare(vec3 point, vec3 nearPoint)
{
    return sunlitShare(point, nearPoint, vec2(0.0));
}

#if defined(ROCK) || defined(PLASTER) || defined(MOSS) || defined(LEAVES) || defined(MASONRY) || defined(STONE) \
    || defined(BROADLEAF)
#define CLOSE_DETAIL
#endif
#ifdef CONCRETE
#define CLOSE_DETAIL
#endif
// Kinds laid on faces that may run on for metres beyond their range from the nearest corner, a wall or a terrace, find
// the eye's distance for each pixel: taken from the corners, it comes out too far in the middle of a long face.
#if defined(ROCK) || defined(PLASTER) || defined(MOSS) || defined(MASONRY) || defined(STONE) || defined(CONCRETE)
#define RANGE_IN_PIXEL
#endif

#ifdef CLOSE_DETAIL
// Close detail, per pixel, for a face within a few metres: it fades out between a kind's two ranges, beyond which the
// face is drawn exactly as without it. What changes slowly is worked out at the corners, as a place on the face and a
// height.
uniform sampler2D noise;
const vec2 RockDetailRange = vec2(2.0, 5.0), MossDetailRange = vec2(2.0, 5.0), PlasterDetailRange = vec2(1.8, 2.8);
const vec2 LeafDetailRange = vec2(2.2, 3.2), MasonryDetailRange = vec2(2.0, 3.0), StoneDetailRange = vec2(2.0, 3.0);
const vec2 BroadLeafDetailRange = vec2(2.8, 4.0);
const vec2 ConcreteDetailRange = vec2(2.0, 3.0);
const float RiseStep = 0.08; // as a still thing's corner keeps its height above its foot
// About how wide a pixel is at a metre, so that an edge thinner than a pixel is drawn fainter, not broken.
const float PixelAngle = 0.0011;

// A number from 0 to 1 for each whole pair, without the cost of a sine.
float luckOf(vec2 cell)
{
    vec3 mixed = fract(cell.xyx * vec3(0.1031, 0.1030, 0.0973));
    mixed += dot(mixed, mixed.yzx + 33.33);
    return fract((mixed.x + mixed.y) * mixed.z);
}

float closeness(float range, vec2 fade)
{
    return 1.0 - smoothstep(fade.x, fade.y, range);
}

// What was worked out at the corners with its height, and with the eye's distance from the pixel's place in the world.
vec2 withRangeAt(vec2 heightAndRange, vec3 place)
{
    return vec2(heightAndRange.x, distance(eye, place));
}

// How much of a pixel a line of the given half width covers, a point lying off its middle by away; thinner than the
// pixel, it is drawn fainter instead of broken.
float lineCover(float away, float halfWidth, float footprint)
{
    return min(halfWidth * 2.0 / footprint, 1.0) * clamp((halfWidth + footprint * 0.5 - away) / footprint, 0.0, 1.0);
}

// The same for a hairline crack, whose edge is softened over a whole pixel.
float crackCover(float away, float halfWidth, float footprint)
{
    return min(halfWidth * 2.0 / footprint, 1.0) * clamp((halfWidth + footprint - away) / footprint, 0.0, 1.0);
}

// Where a point lies on its face: across it and up, or on the ground's plane where the face lies nearly flat.
vec2 onFaceAt(vec3 at, vec3 normal)
{
    vec2 across = normalize(vec2(-normal.z, normal.x) + vec2(1e-4, 0.0));
    return abs(normal.y) > 0.7 ? at.xz : vec2(dot(at.xz, across), at.y);
}
#endif

#ifdef ROCK
// Rock seen from close by: beds about a third of a metre thick run across it, waving a little, each toned apart from the
// next and lighter at its lip than in the crease at its foot; cracks run down some beds and stop at their joints; and the
// face is mottled between. Where the face lies nearly flat, as a roof does, the beds show no edge, and two sets of joints
// cross there instead. It reads the noise once a pixel.
const float RockBedsAMetre = 3.2, RockCracksAMetre = 1.3, RockCrossCracksAMetre = 0.9;

// Where a corner lies for the detail: across its face and up it, or on the ground's plane, turned off the compass, where
// the face lies nearly flat; then how far up the beds it lies, and its distance from the eye. The beds thicken and thin
// with height, and wave with the place on the ground's plane, so that they run on unbroken from one face to the next.
void placeOnRock(vec3 at, vec3 normal, float range, out vec2 onFace, out vec2 bedAndRange, out float liesFlat)
{
    liesFlat = abs(normal.y) > 0.7 ? 1.0 : 0.0;
    onFace = liesFlat > 0.5 ? mat2(0.8, 0.6, -0.6, 0.8) * onFaceAt(at, normal) : onFaceAt(at, normal);
    vec4 wave = textureLod(noise, at.xz * 0.03, 0.0);
    float bedding = at.y * RockBedsAMetre + abs(fract(at.y * 0.31) - 0.5) * 2.0 + abs(fract(at.y * 0.73) - 0.5) * 1.2
        + (wave.g - 0.5) * 1.2 + (wave.r - 0.5) * 0.5;
    bedAndRange = vec2(bedding, range);
}

// What the rock's colour is multiplied by, about 1 on the whole.
float rockDetail(vec2 onFace, vec2 bedAndRange, float liesFlat)
{
    vec4 face = textureLod(noise, onFace * 0.07, 0.0);
    float bedding = bedAndRange.x + (face.g - 0.5) * 0.25;
    float bed = floor(bedding), up = bedding - bed, kind = fract(bed * 0.618034);
    float tone = (0.93 + 0.14 * kind) * mix(0.88, 1.1, up) * (1.0 - (0.15 + 0.25 * kind) * smoothstep(0.05, 0.0, up));
    float cracking = onFace.x * RockCracksAMetre + (face.r - 0.5) * 0.5;
    float column = floor(cracking), off = abs(cracking - column - 0.5);
    // On a flat face the cracks of each set run from one joint of the other set to the next, as on a wall from one bed's
    // joint to the next.
    float crossing = onFace.y * RockCrossCracksAMetre + (face.b - 0.5) * 0.3;
    float row = floor(crossing), offRow = abs(crossing - row - 0.5);
    float crack = step(0.68, fract(mix(bed, row, liesFlat) * 0.754877 + column * 0.56984)) * smoothstep(0.482, 0.494, off);
    crack = max(crack, liesFlat * step(0.62, fract(row * 0.56984 + column * 0.754877 + 0.37))
        * smoothstep(0.485, 0.495, offRow));
    float mottle = 0.84 + 0.32 * face.r;
    return mix(1.0, tone * mottle * (1.0 - 0.45 * crack), closeness(bedAndRange.y, RockDetailRange));
}
#endif

#ifdef PLASTER
// Sun-baked render seen from close by: a soft, sandy mottle where the trowel went; here and there a patch redone in
// another tone, with a seam round it; a few hairline cracks that wander up the wall and die out; and damp and splashed
// dirt over the lowest 40 cm or so, with a ragged tide line at its top.
const vec2 PlasterPatchCell = vec2(1.7, 1.1);
const float PlasterCracksAMetre = 0.55, PlasterCrackWidth = 0.0011;

// Where a corner lies on its face, across it and up, or on the ground's plane where the face lies nearly flat; then its
// height above its wall's foot, and its distance from the eye.
void placeOnPlaster(vec3 at, vec3 normal, float packedRise, float range, out vec2 onFace, out vec2 riseAndRange)
{
    onFace = onFaceAt(at, normal);
    riseAndRange = vec2(packedRise * RiseStep, range);
}

// What the render's colour is multiplied by, about 1 on the whole.
vec3 plasterDetail(vec2 onFace, vec2 riseAndRange)
{
    vec4 face = textureLod(noise, onFace * 0.19, 0.0);
    float rise = riseAndRange.x;

    // Patches, one at most in each cell of a grid whose rows are staggered. Edges are straight ramps, cheaper than curves.
    vec2 cells = onFace / PlasterPatchCell;
    float row = floor(cells.y);
    cells.x += fract(row * 0.618034);
    float luck = luckOf(vec2(floor(cells.x), row));
    vec2 size = vec2(0.18, 0.16) + 0.2 * fract(luck * vec2(7.31, 13.7));
    vec2 middle = (fract(luck * vec2(3.71, 5.29)) - 0.5) * (1.0 - 2.0 * size);
    vec2 off = abs(fract(cells) - 0.5 - middle) - size;
    float edge = max(off.x, off.y) + dot(face.rgb - 0.5, vec3(0.04, 0.05, 0.03));
    float redone = step(0.66, luck);
    float inPatch = redone * clamp(0.5 - edge * 125.0, 0.0, 1.0);
    float seam = redone * clamp(1.0 - abs(edge + 0.003) * 110.0, 0.0, 1.0);
    vec3 patchTone = mix(vec3(1.05, 1.02, 0.96), vec3(0.93, 0.95, 0.97), fract(luck * 17.3));

    // Cracks, each a stretch of one of a family of wandering lines, thinning to its ends.
    float cracking = onFace.x * PlasterCracksAMetre + onFace.y * 0.15 + (face.r - 0.5) * 0.1;
    float line = floor(cracking + 0.5), away = abs(cracking - line) / PlasterCracksAMetre;
    float stretch = onFace.y * 0.6 + fract(line * 0.618034) * 4.0, along = fract(stretch);
    float width = PlasterCrackWidth * clamp(min(along * 3.3, (1.0 - along) * 2.2), 0.0, 1.0);
    float footprint = riseAndRange.y * PixelAngle;
    float crack = step(0.66, fract(line * 0.754877 + floor(stretch) * 0.569840)) * crackCover(away, width, footprint);

    // Damp rising from the ground, darkest at its foot, with a ragged tide line; and mud splashed up by rain.
    float tide = 0.36 + (face.g - 0.5) * 0.22 + (face.r - 0.5) * 0.1;
    float damp = clamp((tide - rise) * 10.0, 0.0, 1.0), soaked = clamp((tide - rise) * 2.8, 0.0, 1.0);
    float tideLine = damp * clamp((rise - tide + 0.05) * 25.0, 0.0, 1.0);
    float splash = clamp(1.0 - rise * 3.5, 0.0, 1.0) * clamp((face.r - 0.6) * 5.0, 0.0, 1.0);

    float mottle = 0.94 + (0.12 - 0.06 * inPatch) * face.r;
    float foot = 1.0 - 0.09 * damp - 0.14 * soaked - 0.1 * tideLine - 0.16 * splash;
    float tone = mottle * (1.0 - 0.06 * seam) * (1.0 - 0.38 * crack) * foot;
    return mix(vec3(1.0), mix(vec3(1.0), patchTone, inPatch) * tone, closeness(riseAndRange.y, PlasterDetailRange));
}
#endif

#ifdef MOSS
// Moss and turf seen from close by: cushions a hand or two across in two or three greens, lighter tufts catching the light
// on their crowns, damp dark hollows between them, and a few specks of dead brown. It stays soft: nothing in it is sharper
// than a couple of centimetres.
const float MossCushionsScale = 0.4, MossTuftsScale = 1.3;

// Where a corner lies on its face, across it and up, or on the ground's plane where the face lies nearly flat; then its
// distance from the eye.
void placeOnMoss(vec3 at, vec3 normal, float range, out vec2 onFace, out vec2 heightAndRange)
{
    onFace = onFaceAt(at, normal);
    heightAndRange = vec2(0.0, range);
}

// What the moss's colour is multiplied by, about 1 on the whole.
vec3 mossDetail(vec2 onFace, vec2 heightAndRange)
{
    vec4 cushions = textureLod(noise, onFace * MossCushionsScale, 0.0);
    vec4 tufts = textureLod(noise, onFace * MossTuftsScale + 0.37, 0.0);
    float crown = cushions.g + (tufts.r - 0.5) * 0.2;
    float hollow = smoothstep(0.45, 0.2, crown), lit = smoothstep(0.45, 0.7, crown) * smoothstep(0.4, 0.8, tufts.r);
    float dead = 0.6 * smoothstep(0.76, 0.82, tufts.b) * smoothstep(0.55, 0.65, cushions.r);
    vec3 green = mix(vec3(1.04, 1.0, 0.9), vec3(0.95, 1.0, 1.04), smoothstep(0.3, 0.7, cushions.b));
    vec3 detail = green * (0.97 + 0.16 * cushions.r);
    detail *= mix(vec3(1.0), vec3(0.8, 0.84, 0.88), hollow) * mix(vec3(1.0), vec3(1.09, 1.1, 0.98), lit);
    detail = mix(detail, vec3(1.0, 0.72, 0.55), dead);
    return mix(vec3(1.0), detail, closeness(heightAndRange.y, MossDetailRange));
}
#endif

#ifdef LEAVES
// A bush's leaves seen from close by: two layers of single leaves, each pointed at both ends and folded along a pale
// midrib, lighter at its rim and its tip; the upper layer shades the lower one where it overlaps, and the dark inside of
// the bush shows in the gaps. A few leaves have yellowed and a few have a bite eaten out of their edge. Rows of leaves
// bend with crossing waves a metre or so long, and ripple with shorter ones that also shift the lower layer under the
// upper, so that they do not line up as a print would, and clumps of them are lighter or darker. It reads nothing: a
// read of the noise would cost about as much as all the rest.
const float LeafCell = 0.1, LeafLength = 0.6, LeafWidth = 0.27;
const vec3 LeafGap = vec3(0.42, 0.46, 0.5), LeafGain = vec3(1.245, 1.24, 1.252);

// Where a corner lies on its face in leaves, across it and up, or on the ground's plane where the face lies nearly flat;
// then how wide a pixel is there in leaves, the wider the more the face is turned away, and its distance from the eye.
void placeOnLeaves(vec3 at, vec3 normal, float range, vec3 toEye, out vec2 onFace, out vec2 pixelAndRange)
{
    onFace = onFaceAt(at, normal) / LeafCell;
    pixelAndRange = vec2(range * (PixelAngle / LeafCell) / max(abs(dot(normal, toEye)), 0.15), range);
}

// The leaf of the cell a point lies in, which runs along one of the cell's diagonals, the longest leaf it holds, turned
// a little: how far inside its outline the point lies (below 0 outside), how far along it from the stalk (-1) to the tip
// (1), how far across it from the rib, and the leaf's luck.
vec4 leafAt(vec2 cells)
{
    float luck = luckOf(floor(cells));
    vec2 jitter = fract(luck * vec2(5.31, 8.97)) - 0.5;
    vec2 way = normalize(vec2(step(0.5, fract(luck * 3.7)) * 2.0 - 1.0, 1.0) + jitter * 1.2)
        * (step(0.5, fract(luck * 2.3)) * 2.0 - 1.0);
    vec2 off = fract(cells) - 0.5 - jitter * 0.1;
    float along = dot(off, way) * (1.0 / LeafLength), across = dot(off, vec2(-way.y, way.x));
    return vec4(LeafWidth * (1.0 - along * along) - abs(across), along, across, luck);
}

// How much of a pixel a leaf covers, a pixel being soft cells wide; none where a bite is eaten out of its edge.
float coverOf(vec4 leaf, float soft)
{
    vec2 hole = vec2((leaf.y - 0.2) * LeafLength, leaf.z - (step(0.5, fract(leaf.w * 3.9)) * 0.44 - 0.22));
    float eaten = step(0.95, fract(leaf.w * 5.3)) * step(dot(hole, hole), 0.01);
    return clamp(leaf.x / soft + 0.5, 0.0, 1.0) * (1.0 - eaten);
}

vec3 leafTone(vec4 leaf)
{
    float tone = 0.9 + 0.2 * fract(leaf.w * 11.3);
    float rib = clamp((0.035 - abs(leaf.z)) * 60.0, 0.0, 1.0) * step(abs(leaf.y), 0.8);
    tone *= (1.0 + 0.15 * rib) * (leaf.z < 0.0 ? 0.9 : 1.0);
    tone *= (1.0 + 0.12 * clamp((0.05 - leaf.x) * 20.0, 0.0, 1.0)) * (1.0 + 0.15 * clamp((leaf.y - 0.5) * 2.0, 0.0, 1.0));
    return tone * mix(vec3(1.0), vec3(1.4, 1.15, 0.55), step(0.95, fract(leaf.w * 7.7)));
}

// A smooth wave from 0 to 1 and back along each axis, once a unit, without the cost of a sine.
vec2 swell(vec2 x)
{
    vec2 wave = abs(fract(x) - 0.5) * 2.0;
    return wave * wave * (3.0 - 2.0 * wave);
}

// What the leaves' colour is multiplied by, about 1 on the whole.
vec3 leavesDetail(vec2 onFace, vec2 pixelAndRange)
{
    vec2 bend = swell(onFace.yx * vec2(0.083, 0.071) + swell(onFace * vec2(0.047, 0.053)) * 0.6);
    vec2 ripple = swell(onFace.yx * vec2(0.29, 0.23)) - 0.5;
    vec2 cells = onFace + (bend - 0.5) * 0.9 + ripple * 0.35;
    float soft = max(pixelAndRange.x, 0.03);
    vec4 upper = leafAt(cells), lower = leafAt(cells + 0.5 + ripple.yx * 0.3);
    float overUpper = coverOf(upper, soft), overLower = coverOf(lower, soft);
    float shaded = 0.92 * (0.75 + 0.25 * clamp(-upper.x * 8.0, 0.0, 1.0));
    vec3 under = mix(LeafGap, leafTone(lower) * shaded, overLower);
    vec3 detail = mix(under, leafTone(upper), overUpper) * LeafGain * (0.88 + 0.24 * bend.y);
    // Leaves too fine for the pixels, far off or on a face turned away, give way to their mean.
    float shown = closeness(pixelAndRange.y, LeafDetailRange) * clamp((0.16 - soft) * 12.5, 0.0, 1.0);
    return mix(vec3(1.0), detail, shown);
}
#endif

#ifdef MASONRY
// Old dressed stone seen from close by: blocks laid in courses, each course's joints off the last one's, with sunken
// mortar between; each block a little lighter or darker and warmer or cooler than the next, its arrises worn round and
// ragged, a few split by a crack from edge to edge or chipped at a corner; and damp and a green stain creeping up from
// the foot, ragged at its top. It reads the noise once a pixel.
const float MasonryCourse = 0.46, MasonryJoint = 0.009, MasonryWear = 0.035;
const vec3 MasonryGain = vec3(1.035);

// Where a corner lies on its face, across it and up, or on the ground's plane where the face lies nearly flat; then its
// height above its foot, and its distance from the eye.
void placeOnMasonry(vec3 at, vec3 normal, float packedRise, float range, out vec2 onFace, out vec2 riseAndRange)
{
    onFace = onFaceAt(at, normal);
    riseAndRange = vec2(packedRise * RiseStep, range);
}

// What the stone's colour is multiplied by, about 1 on the whole.
vec3 masonryDetail(vec2 onFace, vec2 riseAndRange)
{
    vec4 face = textureLod(noise, onFace * 0.23, 0.0);
    float footprint = riseAndRange.y * PixelAngle;

    // The block a point lies in: courses of one height, blocks of one length within a course, set off from the last.
    float course = floor(onFace.y / MasonryCourse);
    float blockLength = 0.7 + 0.45 * luckOf(vec2(course, 7.0));
    float along = onFace.x / blockLength + fract(course * 0.618034) + 0.5 * mod(course, 2.0);
    vec2 block = vec2(floor(along), course);
    vec2 inBlock = vec2(fract(along) * blockLength, onFace.y - course * MasonryCourse);
    vec2 size = vec2(blockLength, MasonryCourse);
    float luck = luckOf(block);

    // How far a point lies inside its block's worn outline; the wear eats the arrises unevenly.
    vec2 toEdge = min(inBlock, size - inBlock);
    float inside = min(toEdge.x, toEdge.y) - MasonryJoint + (face.r - 0.5) * 0.012 + (face.b - 0.5) * 0.008;
    float mortar = clamp(0.5 - inside / footprint, 0.0, 1.0);
    float worn = clamp(1.0 - inside / MasonryWear, 0.0, 1.0) * (1.0 - mortar);

    // A chip out of one corner of some blocks, and a crack across some others from one edge to the other.
    vec2 corner = mix(inBlock, size - inBlock, step(0.5, fract(luck * vec2(3.1, 5.7))));
    float chipSize = 0.05 + 0.06 * fract(luck * 13.1);
    float chip = step(0.72, fract(luck * 9.7)) * clamp((chipSize - dot(corner, vec2(0.8, 1.0))) / 0.01, 0.0, 1.0)
        * (1.0 - mortar);
    vec2 crackWay = normalize(vec2(fract(luck * 4.3) - 0.5, 1.0));
    float crackOff = abs(dot(inBlock - size * (0.3 + 0.4 * fract(luck * vec2(2.9, 6.1))), vec2(crackWay.y, -crackWay.x))
        + (face.g - 0.5) * 0.03);
    float crackWidth = 0.0012;
    float crack = step(0.8, fract(luck * 17.3)) * crackCover(crackOff, crackWidth, footprint);

    // Damp rising from the foot, darkest there, and a green stain over it that climbs higher in the joints.
    float rise = riseAndRange.x;
    float tide = 0.8 + (face.g - 0.5) * 0.4 + (face.r - 0.5) * 0.15;
    float damp = clamp((tide - rise) * 4.0, 0.0, 1.0);
    float green = clamp((tide + 0.2 * mortar - rise) * 3.0, 0.0, 1.0) * clamp((face.b - 0.3) * 3.0, 0.0, 1.0);

    vec3 tone = mix(vec3(1.03, 1.0, 0.95), vec3(0.96, 1.0, 1.04), fract(luck * 7.1)) * (0.9 + 0.2 * fract(luck * 11.3));
    tone *= 0.93 + 0.14 * face.r;
    tone *= 1.0 - 0.1 * worn - 0.22 * chip - 0.45 * crack;
    tone = mix(tone, vec3(0.6, 0.6, 0.58), mortar);
    tone *= (1.0 - 0.16 * damp) * mix(vec3(1.0), vec3(0.8, 0.97, 0.72), green);
    return mix(vec3(1.0), tone * MasonryGain, closeness(riseAndRange.y, MasonryDetailRange));
}
#endif

#ifdef STONE
// A single dressed block, old and weathered, seen from close by: its face pitted and scored by the tool, its tone drifting
// across it; its arrises worn round and chipped, with fresh stone showing in the chips; a hairline crack into some faces;
// grey-green lichen in patches, dirt run down from its top, and damp and moss at the foot of what it belongs to, in the
// hollows and along its lower edge. Each face knows where it lies within its own outline, so the wear follows the block's
// edges and no joint is painted across it. It reads the noise once a pixel.
const float StoneWear = 0.03, StoneRiseStep = 0.1, StoneCrackWidth = 0.0012;
const vec3 StoneGain = vec3(0.99), DryStoneGain = vec3(0.98, 0.98, 1.0);

// Where a corner lies for the detail: on its face, across it and up; its rise and distance from the eye; and from its
// packed byte, which corner of its face it is, a luck of the face's own, whether the face's sides are its block's edges
// and how much it looks up.
void placeOnStone(vec3 at, vec3 normal, float packedCorner, float range, out vec2 onFace, out vec2 riseAndRange,
    out vec4 corner)
{
    int bits = int(packedCorner) & 255;
    onFace = onFaceAt(at, normal);
    riseAndRange = vec2(float(bits >> 4) * StoneRiseStep, range);
    // The normal as packed is the same at every corner of a face, and whole.
    vec3 way = round(normal * 127.0);
    float luck = luckOf(vec2(way.x + way.y * 256.0, way.z));
    float edges = float((bits >> 2) & 3);
    corner = vec4(float(bits & 1), float((bits >> 1) & 1), luck, edges + 0.25 + 0.5 * clamp(normal.y, 0.0, 1.0));
}

// How far a point lies from its face's edges that are its block's, in metres, across and up: the face's size is found
// from how its place on the face and in its outline (dx and dy: onFace, then corner.xy) change from one pixel to the next.
vec2 toBlockEdges(vec4 corner, vec4 dx, vec4 dy)
{
    vec2 outlineX = dx.zw, outlineY = dy.zw;
    float turn = outlineX.x * outlineY.y - outlineX.y * outlineY.x;
    turn = abs(turn) < 1e-9 ? 1e-9 : turn;
    // The face's metres along its outline's two ways.
    vec2 across = (dx.xy * outlineY.y - dy.xy * outlineX.y) / turn;
    vec2 up = (dy.xy * outlineX.x - dx.xy * outlineY.x) / turn;
    vec2 size = min(vec2(length(across), length(up)), vec2(8.0));
    float edges = floor(corner.w);
    vec2 edged = vec2(mod(edges, 2.0), step(1.5, edges));
    return mix(vec2(8.0), min(corner.xy, 1.0 - corner.xy) * size, edged);
}

// What the stone's colour is multiplied by, about 1 on the whole. The vertex shader has no derivatives, so the pixel's
// are handed in.
vec3 stoneDetail(vec2 onFace, vec2 riseAndRange, vec4 corner, vec4 dx, vec4 dy)
{
    vec2 edge = toBlockEdges(corner, dx, dy);
    float luck = corner.z, looksUp = fract(corner.w) * 2.0 - 0.5;
    vec4 face = textureLod(noise, onFace * 0.45 + luck * 7.0, 0.0);
    float footprint = riseAndRange.y * PixelAngle;

    // The worn band along the block's edges, ragged, and chips out of it where the noise runs high near an edge.
    float fromEdge = min(edge.x, edge.y) + (face.r - 0.5) * 0.03;
    float worn = clamp(1.0 - fromEdge / StoneWear, 0.0, 1.0);
    float chipDepth = 0.05 * clamp((face.b - 0.64) * 8.0, 0.0, 1.0);
    float chip = clamp((chipDepth - fromEdge) / max(footprint * 2.0, 0.003), 0.0, 1.0);
    float chipRim = chip * clamp(1.0 - (chipDepth - fromEdge) / 0.006, 0.0, 1.0);

    // Pits, thicker in patches, and the tool's strokes across the face, worn away in places.
    float pit = clamp((face.r - 0.76) * 20.0, 0.0, 1.0) * clamp((face.g - 0.35) * 4.0, 0.0, 1.0);
    vec2 way = vec2(fract(luck * 5.3) - 0.5, 0.7) * 1.4;
    float stroke = abs(fract(dot(onFace, way) * 24.0 + face.r * 0.3) - 0.5);
    float tooled = step(0.35, fract(luck * 3.9)) * clamp((face.g - 0.4) * 4.0, 0.0, 1.0) * (1.0 - worn)
        * clamp((0.2 - stroke) * 10.0, 0.0, 1.0) * clamp(0.005 / footprint, 0.0, 1.0);

    // A crack into some faces, wandering a little, that dies out part of the way across.
    vec2 crackWay = vec2(fract(luck * 4.3) - 0.5, 1.0);
    float crackOff = dot(onFace - luck * 2.0, vec2(crackWay.y, -crackWay.x)) + (face.g - 0.5) * 0.06;
    crackOff = fract(crackOff * 0.8 + 0.5) * 1.25 - 0.625;
    float crackRuns = step(fract(dot(onFace, crackWay) * 0.8 + luck * 9.1), 0.55);
    float crack = step(0.7, fract(luck * 17.3)) * crackRuns * crackCover(abs(crackOff), StoneCrackWidth, footprint);

    // Dirt run down the faces in streaks.
    vec2 streaks = abs(fract(onFace.x * vec2(3.1, 4.7) + luck) * 2.0 - 1.0);
    float dirt = clamp((streaks.x * streaks.y - 0.3) * 1.7, 0.0, 1.0) * (1.0 - looksUp) * (0.4 + 0.6 * face.b);
    float tone = 0.88 + 0.24 * face.r;
#ifdef DRY
    // In dry air: sand settled in the pits and the tool's strokes, so they read shallower; a pale crust of salt and lime
    // where it looks up, thicker along the worn edges there; and the sun's bleaching, a little less yellow on the whole.
    float sand = clamp(pit + tooled * 0.6, 0.0, 1.0);
    float crust = clamp((face.g * 0.6 + face.r * 0.4 - 0.56) * 12.0, 0.0, 1.0) * clamp(looksUp * 2.0, 0.0, 1.0)
        * (0.35 + 0.65 * worn);
    tone *= 1.0 + 0.1 * worn * (1.0 - chip) - 0.12 * pit - 0.04 * tooled - 0.45 * crack - 0.15 * chipRim;
    tone *= 1.0 - 0.1 * dirt;
    vec3 detail = tone * mix(vec3(1.0), vec3(1.1, 1.07, 1.0), chip * (1.0 - chipRim));
    detail *= mix(vec3(1.0), vec3(1.07, 1.0, 0.84), sand);
    detail = mix(detail, vec3(1.16, 1.16, 1.14), crust);
    return mix(vec3(1.0), detail * DryStoneGain, closeness(riseAndRange.y, StoneDetailRange));
#else
    // Pale lichen in spots, and damp and moss over the foot, thicker in the worn band there, and on what looks up.
    float lichen = clamp((face.g * 0.6 + face.r * 0.4 - 0.62) * 25.0, 0.0, 1.0) * (1.0 - pit);
    float rise = riseAndRange.x;
    float tide = 0.55 + (face.b - 0.5) * 0.5 + (face.r - 0.5) * 0.12;
    float damp = clamp((tide - rise) * 3.0, 0.0, 1.0);
    float moss = clamp((face.g - 0.4) * 4.0, 0.0, 1.0) * clamp(damp * (0.5 + worn) + looksUp * 0.8, 0.0, 1.0);

    tone *= 1.0 + 0.1 * worn * (1.0 - chip) - 0.35 * pit - 0.07 * tooled - 0.45 * crack - 0.15 * chipRim;
    tone *= (1.0 - 0.14 * dirt) * (1.0 - 0.1 * damp * (1.0 + pit));
    vec3 detail = tone * mix(vec3(1.0), vec3(1.12, 1.08, 1.0), chip * (1.0 - chipRim));
    detail = mix(detail, detail * vec3(1.1, 1.12, 1.06), lichen);
    detail *= mix(vec3(1.0), vec3(0.88, 0.99, 0.8), moss);
    return mix(vec3(1.0), detail * StoneGain, closeness(riseAndRange.y, StoneDetailRange));
#endif
}
#endif

#ifdef BROADLEAF
// A broad leaf seen from close by: a pale midrib, side veins that run from it to the rim, the blade swelling between them
// and lighter across its middle than in the crease along the rib, and a paler rim. Most leaves are netted, their veins
// few and sweeping towards the tip; a banana's run close and nearly straight across, and it is split between them from
// the rim in. A few leaves are dry and brown along stretches of their rim and at their tip, or torn along a vein or two.
// The leaf's gloss shows on the blade between the veins. It reads nothing.
const float NettedVeins = 11.0, NettedSweep = 0.15, ParallelVeins = 90.0, ParallelSweep = 0.05;
const vec3 LeafRib = vec3(1.36, 1.32, 1.02), LeafRim = vec3(1.2, 1.2, 0.95), DryLeaf = vec3(1.0, 0.62, 0.9);
const float BroadLeafGain = 1.0, BroadLeafGloss = 0.025;

// Where a corner lies on its leaf, from the bone's byte: how far from the stalk (0) to the tip (1), and how far across
// from the rib (0) to the rim on the one side or the other (-1, 1); then how the leaf looks, and its distance from the eye.
void placeOnBroadLeaf(float byte, float range, out vec2 onLeaf, out vec2 lookAndRange)
{
    float code = byte < 0.0 ? byte + 256.0 : byte;
    float rest = floor(code / 16.0 + 0.01), look = floor(rest / 3.0 + 0.01);
    onLeaf = vec2((code - rest * 16.0) / 15.0, rest - look * 3.0 - 1.0);
    lookAndRange = vec2(look, range);
}

#ifdef PIXELS
// A smooth run of luck along x, one new value a unit.
float luckAlong(float x, float seed)
{
    float cell = floor(x), t = x - cell;
    return mix(luckOf(vec2(cell, seed)), luckOf(vec2(cell + 1.0, seed)), t * t * (3.0 - 2.0 * t));
}

// What the leaf's colour is multiplied by, about 1 on the whole, and how much of its gloss shows; where it is torn or
// split it is not drawn.
vec3 broadLeafDetail(vec2 onLeaf, vec2 lookAndRange, out float glossShown)
{
    float shown = closeness(lookAndRange.y, BroadLeafDetailRange);
    float look = floor(lookAndRange.x + 0.5);
    // The looks, as the game's leaves name them: whole, dry at the rim, torn, split, split and dry.
    float parallel = step(2.5, look), dry = step(0.5, look) * step(look, 1.5) + step(3.5, look);
    float torn = step(1.5, look) * step(look, 2.5);
    float along = onLeaf.x, across = abs(onLeaf.y), side = onLeaf.y < 0.0 ? 0.0 : 1.0;
    float seed = side + look * 2.0;
    float acrossPixel = max(fwidth(onLeaf.y), 1e-4);

    // The side veins: lines of one vein number, leaving the rib and sweeping towards the tip as they near the rim.
    float veining = mix((along - NettedSweep * across * (1.0 + 0.6 * across)) * NettedVeins,
        (along - ParallelSweep * across * across) * ParallelVeins, parallel);
    float veinPixel = max(fwidth(veining), 1e-4);
    float veinOff = abs(fract(veining + 0.5) - 0.5);
    float ribWidth = mix(0.05, 0.08, parallel) * (1.0 - 0.7 * along);
    float rib = lineCover(across, ribWidth, acrossPixel);
    float vein = lineCover(veinOff, mix(0.035, 0.1, parallel) * (1.0 - 0.5 * across), veinPixel) * (1.0 - rib);
    float between = veinOff * 2.0, swelling = between * (2.0 - between);
    float quilted = 1.0 - smoothstep(0.12, 0.35, veinPixel);

    float tone = 1.0 + 0.09 * (swelling - 0.667) * quilted;
    tone *= (1.0 - 0.08 * (1.0 - smoothstep(0.0, 0.25, across))) * (1.0 + 0.06 * across * (2.0 - across) - 0.04);
    tone *= 1.0 + 0.03 * (side * 2.0 - 1.0);
    vec3 detail = vec3(tone) * mix(vec3(1.0), vec3(mix(1.24, 1.12, parallel)), vein);
    detail *= mix(vec3(1.0), LeafRib, rib) * (1.0 - 0.14 * lineCover(abs(across - ribWidth * 1.3), 0.012, acrossPixel));
    detail = mix(detail, detail * LeafRim, clamp((across - 0.95) / acrossPixel + 0.5, 0.0, 1.0));

    // Dry brown stretches of the rim, ragged along the veins, with a dark line where they meet the green; and a dry tip.
    float dryness = luckAlong(along * 9.0, seed);
    float dryDepth = dry * max(clamp((dryness - 0.5) * 0.6, 0.0, 0.18) * (0.75 + 0.5 * between), (along - 0.9) * 4.0);
    float dryEdge = 1.0 - dryDepth;
    float browned = clamp((across - dryEdge) / acrossPixel + 0.5, 0.0, 1.0) * step(0.001, dryDepth);
    vec3 brown = DryLeaf * (0.8 + 0.35 * dryness);
    detail = mix(detail, brown, browned) * (1.0 - 0.3 * step(0.001, dryDepth) * lineCover(abs(across - dryEdge), 0.012,
        acrossPixel));

    // Tears along a few of the veins from the rim in, opening towards it; a banana is split so between many of them.
    float splitLuck = luckOf(vec2(floor(veining + 0.5), seed + 3.0));
    float splitDepth = step(mix(0.82, 0.86, parallel), splitLuck) * (torn + parallel)
        * mix(0.15 + 0.3 * fract(splitLuck * 9.1), 0.25 + 0.75 * fract(splitLuck * 9.1), parallel);
    float splitOpen = mix(0.1, 0.3, parallel) * (across - 1.0 + splitDepth) / max(splitDepth, 0.01);
    if (veinOff < splitOpen * shown)
        discard;
    float lip = clamp(1.0 - (veinOff - splitOpen * shown) / (veinPixel + 0.04), 0.0, 1.0) * step(0.0, splitOpen);
    detail = mix(detail, DryLeaf * 0.9, 0.45 * lip);

    glossShown = shown * (1.0 - browned) * (1.0 - 0.6 * vein) * mix(1.0, 0.6 + 0.6 * swelling, quilted);
    return mix(vec3(1.0), detail * BroadLeafGain, shown);
}
#endif
#endif

#ifdef CONCRETE
// Cast concrete seen from close by: fine lines where the shuttering's panels met and a grid of plugged holes where its
// ties ran through, each pour a little apart in tone from the next; a speckle of sand and grit with small blowholes
// between; rust bled from some of the ties and rain run down the face in streaks; and oil and road dirt over its foot,
// ragged at its top. Tops were floated, and show none of the shuttering's marks. Paint on it is worn through to the grey
// here and there. It reads the noise once a pixel.
const vec2 ConcretePanel = vec2(2.4, 1.2), ConcretePour = vec2(4.8, 2.4);
const float ConcreteTies = 0.6, ConcreteTieRadius = 0.012, ConcretePanelLine = 0.0022;
const vec3 ConcreteGain = vec3(1.015);

// Where a corner lies on its face, across it and up, or on the ground's plane where the face lies nearly flat; then its
// height above its foot; and whether the face lies flat, and whether it is painted, as a colourful face is. Its distance
// from the eye is found for each pixel.
void placeOnConcrete(vec3 at, vec3 normal, float packedRise, vec3 paint, out vec2 onFace, out vec2 riseAndRange,
    out vec2 flatAndPainted)
{
    onFace = onFaceAt(at, normal);
    riseAndRange = vec2(packedRise * RiseStep, 0.0);
    float brightest = max(paint.r, max(paint.g, paint.b)), dullest = min(paint.r, min(paint.g, paint.b));
    flatAndPainted = vec2(abs(normal.y) > 0.7 ? 1.0 : 0.0, smoothstep(0.15, 0.3, 1.0 - dullest / max(brightest, 0.01)));
}

// The concrete's colour close by, from the colour the light gives it.
vec3 concreteDetail(vec3 color, vec2 onFace, vec2 riseAndRange, vec2 flatAndPainted)
{
    float liesFlat = flatAndPainted.x;
    vec4 face = textureLod(noise, onFace * 0.31, 0.0);
    float rise = riseAndRange.x, footprint = riseAndRange.y * PixelAngle;
    float walls = 1.0 - liesFlat;
    vec2 up = vec2(onFace.x, mix(rise, onFace.y, liesFlat));

    // Each pour its own tone, and each panel of the shuttering a little apart within it.
    float pour = luckOf(floor(up / ConcretePour) + 17.0), panel = luckOf(floor(up / ConcretePanel) + 3.0);
    float tone = 0.97 + 0.06 * pour + walls * 0.04 * (panel - 0.5);
    vec2 toPanelEdge = abs(fract(up / ConcretePanel + 0.5) - 0.5) * ConcretePanel;
    float panelLine = walls * lineCover(min(toPanelEdge.x, toPanelEdge.y), ConcretePanelLine, footprint);

    // The ties' holes, plugged darker, a few of them bleeding rust down the face.
    vec2 tie = floor(up / ConcreteTies);
    vec2 offTie = up - (tie + 0.5) * ConcreteTies;
    float tieLuck = luckOf(tie + 41.0);
    float hole = walls * clamp((ConcreteTieRadius - length(offTie)) / max(footprint, 0.002) + 0.5, 0.0, 1.0);
    float runLength = 0.12 + 0.4 * fract(tieLuck * 7.3);
    float below = -offTie.y / runLength;
    float bleed = walls * step(0.62, tieLuck) * step(0.0, below) * max(1.0 - below, 0.0)
        * lineCover(abs(offTie.x + (face.g - 0.5) * 0.012), 0.006 + below * 0.006, footprint);

    // Rain run down the face in streaks of many lengths, each from its own height.
    float column = floor(up.x * 22.0), across = fract(up.x * 22.0), band = up.y * 0.8 + fract(column * 0.37);
    float streakLuck = luckOf(vec2(column, floor(band))), upBand = fract(band);
    float streak = walls * step(0.55, streakLuck) * smoothstep(0.0, 0.15, 1.0 - upBand) * upBand * upBand
        * (0.5 + face.b) * smoothstep(0.0, 0.35, across) * smoothstep(1.0, 0.65, across);

    // Sand and grit in the face, and blowholes a few millimetres across, both too fine to draw from afar.
    float fine = clamp((0.0045 - footprint) * 400.0, 0.0, 1.0);
    float grit = luckOf(floor(onFace * 170.0));
    float speckle = fine * ((grit > 0.94 ? -0.13 : 0.0) + (grit < 0.07 ? 0.09 : 0.0));
    vec2 pit = floor(onFace * 30.0);
    float pitLuck = luckOf(pit + 7.0);
    vec2 offPit = onFace * 30.0 - pit - 0.3 - 0.4 * fract(pitLuck * vec2(3.7, 5.3));
    float pitRadius = (0.002 + 0.003 * fract(pitLuck * 11.3)) * 30.0;
    float blowhole = step(mix(0.9, 0.96, liesFlat), pitLuck)
        * clamp((pitRadius - length(offPit)) / max(footprint * 30.0, 0.02) + 0.5, 0.0, 1.0) * min(0.006 / footprint, 1.0);

    // Oil and road dirt over the foot, a ragged tide at its top.
    float tide = 0.22 + (face.r - 0.5) * 0.3 + (face.g - 0.5) * 0.12;
    float dirt = clamp((tide - rise) * 6.0, 0.0, 1.0) * (0.6 + 0.4 * face.b);

    // Paint, where the face has any, worn through to the grey in patches and flecks.
    float worn = flatAndPainted.y * smoothstep(0.68, 0.72, face.r + (face.b - 0.5) * 0.08);
    vec3 under = vec3(max(color.r, max(color.g, color.b)) * 0.72);

    float mottle = 0.93 + 0.14 * face.r;
    float shade = tone * mottle * (1.0 + speckle) * (1.0 - 0.16 * panelLine) * (1.0 - 0.5 * hole) * (1.0 - 0.55 * blowhole)
        * (1.0 - 0.13 * streak) * (1.0 - 0.45 * dirt);
    vec3 detail = mix(color, under, worn) * shade * mix(vec3(1.0), vec3(0.9, 0.7, 0.52), bleed * 0.8)
        * mix(vec3(1.0), vec3(0.92, 0.9, 0.85), dirt);
    return mix(color, detail * ConcreteGain, closeness(riseAndRange.y, ConcreteDetailRange));
}
#endif
