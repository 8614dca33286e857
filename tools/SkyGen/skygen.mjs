// Writes the constellation sky's tables from the d3-celestial data (npm d3-celestial 0.7.35, BSD-3-Clause):
//   content/StreamingAssets/Sky/Stars.csv            every star to magnitude 5, and any fainter star a figure
//                                                     line passes through
//   content/StreamingAssets/Sky/Constellations.csv   the figure of every Constellation hot spot
// Options: --repo DIR (another checkout). Files are rewritten only when their content changes.
import fs from 'node:fs';
import path from 'node:path';
import { createRequire } from 'node:module';
import { fileURLToPath } from 'node:url';

/**
 * Inclusive, and applied to the unrounded magnitude; stars that a figure passes through are kept
 * however faint they are.
 */
const MagnitudeLimit = 5;
// A line's corner lies on its star; the data round both to 4 decimals.
const MatchDegrees = 0.01;
// Content ids of the Constellation hot spots and their IAU abbreviations in the data.
const Abbreviations = {
  aries: 'Ari', taurus: 'Tau', gemini: 'Gem', cancer: 'Cnc', leo: 'Leo', virgo: 'Vir', libra: 'Lib', scorpius: 'Sco',
  sagittarius: 'Sgr', capricornus: 'Cap', aquarius: 'Aqr', pisces: 'Psc', ursa_major: 'UMa', ursa_minor: 'UMi',
  orion: 'Ori', cassiopeia: 'Cas', cygnus: 'Cyg', crux: 'Cru', lyra: 'Lyr', canis_major: 'CMa',
};

const here = path.dirname(fileURLToPath(import.meta.url));
const repoArg = process.argv.indexOf('--repo');
/**
 * Without --repo the root is two folders above this script; the solution file check below stops a
 * wrong folder before anything is written.
 */
const repo = repoArg >= 0 ? path.resolve(process.argv[repoArg + 1]) : path.resolve(here, '..', '..');
if (!fs.existsSync(path.join(repo, 'VelmoGlobe.slnx'))) throw new Error(`${repo} is not the repository`);
const streamingAssets = path.join(repo, 'content', 'StreamingAssets');
/**
 * Resolving package.json the way require does finds the package in whichever node_modules folder
 * holds it; an ES module has no require of its own, hence createRequire.
 */
const data = path.join(path.dirname(createRequire(import.meta.url).resolve('d3-celestial/package.json')), 'data');
const read = (name) => JSON.parse(fs.readFileSync(path.join(data, name), 'utf8'));

/**
 * Right ascension is brought into 0 to 360, so -90 becomes 270. An empty colour index must become
 * null before the conversion, because Number('') is 0, which would pass for a real colour.
 */
const stars = read('stars.6.json').features.map((f) => ({
  id: f.id,
  ra: (f.geometry.coordinates[0] + 360) % 360,
  dec: f.geometry.coordinates[1],
  mag: f.properties.mag,
  bv: f.properties.bv === '' ? null : Number(f.properties.bv),
}));
const lines = new Map(read('constellations.lines.json').features.map((f) => [f.id, f.geometry.coordinates]));
const centres = new Map(read('constellations.json').features.map((f) => [f.id, f.properties.display]));

/**
 * The id is the first column of each line that is neither empty nor a # comment; the figures keep
 * this file's order.
 */
const ids = fs.readFileSync(path.join(streamingAssets, 'HotSpots_Constellation.csv'), 'utf8').split('\n')
  .filter((l) => l && !l.startsWith('#')).map((l) => l.split(',')[0]);
const unknown = ids.filter((id) => !Abbreviations[id] || !lines.has(Abbreviations[id]));
if (unknown.length) throw new Error(`no figure for the hot spots ${unknown.join(' ')}: add them to Abbreviations`);

/**
 * Filled as a side effect while the figures are built, so the figures must come before the star
 * filter that reads it.
 */
const used = new Set();
const figures = ids.map((id) => {
  const abbreviation = Abbreviations[id];
  // Each corner's position is replaced by the id of its star: corners on stars 1, 2, 3 and then 4,
  // 5 end up as "1 2 3#CUT#4 5".
  const polylines = lines.get(abbreviation).map((polyline) => polyline.map(([lon, lat]) => {
    const star = nearest((lon + 360) % 360, lat);
    used.add(star.id);
    return star.id;
  }).join(' '));
  const [lon, lat] = centres.get(abbreviation);
  return [id, abbreviation, fixed((lon + 360) % 360), fixed(lat), polylines.join('#CUT#')].join(',');
});

/**
 * Sorting by id gives a fixed order, so unchanged data gives identical text and the file is left
 * alone.
 */
const kept = stars.filter((s) => s.mag <= MagnitudeLimit || used.has(s.id)).sort((a, b) => a.id - b.id);
/**
 * Must be initialised before the first write call: the function is hoisted, but this constant is
 * not.
 */
const written = [];
write('Stars.csv', [
  '# Id,RightAscension,Declination,Magnitude,ColourIndex',
  '# Hipparcos number; J2000 right ascension and declination in degrees; visual magnitude; B-V colour index ("empty"',
  `# when unknown). Every star to magnitude ${MagnitudeLimit} and every star of a figure. Written by tools/SkyGen from npm d3-celestial 0.7.35.`,
  ...kept.map((s) => [s.id, fixed(s.ra), fixed(s.dec), s.mag.toFixed(2), s.bv === null ? 'empty' : s.bv.toFixed(3)].join(',')),
]);
write('Constellations.csv', [
  '# Id,Abbreviation,RightAscension,Declination,Lines',
  '# Content id; IAU abbreviation; the centre of the view in degrees; the figure\'s lines, each a row of Hipparcos',
  '# numbers of Stars.csv joined in turn, lines separated by "#CUT#". Written by tools/SkyGen from npm d3-celestial 0.7.35.',
  ...figures,
]);
console.log(`${kept.length} stars, ${figures.length} figures; ${written.length ? `written: ${written.join(', ')}` : 'all outputs up to date'}`);

/**
 * Scans all stars for the closest one and throws when even that lies beyond MatchDegrees, so a
 * figure cannot silently join the wrong star.
 */
function nearest(ra, dec) {
  let best = null;
  let bestDistance = Infinity;
  for (const s of stars) {
    // Right ascension wraps at 360: 359.999 and 0.001 differ by 359.998 here, and the smaller way
    // round, 0.002, is what counts below.
    const dRa = Math.abs(s.ra - ra) % 360;
    // A degree of right ascension shrinks with the cosine of the declination; at 60 degrees it
    // spans half a degree of sky. The flat distance is good enough at matching range.
    const distance = Math.hypot(Math.min(dRa, 360 - dRa) * Math.cos((dec * Math.PI) / 180), s.dec - dec);
    if (distance < bestDistance) {
      best = s;
      bestDistance = distance;
    }
  }
  if (bestDistance > MatchDegrees) throw new Error(`no star at ${ra}, ${dec} (nearest ${best.id}, ${bestDistance.toFixed(3)}°)`);
  return best;
}

function fixed(degrees) {
  return degrees.toFixed(4);
}

function write(name, lines) {
  const file = path.join(streamingAssets, 'Sky', name);
  const content = lines.join('\n') + '\n';
  if (fs.existsSync(file) && fs.readFileSync(file, 'utf8') === content) return;
  fs.mkdirSync(path.dirname(file), { recursive: true });
  fs.writeFileSync(file, content);
  written.push(path.relative(repo, file));
}
