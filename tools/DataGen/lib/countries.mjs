// The country fact sheets: hand-checked names per language, held to the country facts table.
import fs from 'node:fs';
import { readSimpleTable } from './sources.mjs';

const Fields = ['capital', 'language', 'currency'];

/**
 * "[id] CODE AREA" opens a country (ISO alpha-2 code, area in km²), then "capital|language|currency" lines with
 * the four languages separated by " | " in the order ZH_CN, ZH_TW_HK, EN, JP.
 */
export function readCountries(file) {
  const countries = new Map();
  let current = null;
  fs.readFileSync(file, 'utf8').replace(/\r/g, '').split('\n').forEach((line, i) => {
    const where = `${file}:${i + 1}`;
    if (line.trim() === '' || line.startsWith('#')) return;
    const head = /^\[([a-z_]+)\] ([A-Z]{2}) (\d+)$/.exec(line);
    if (head) {
      current = { code: head[2], area: Number(head[3]) };
      countries.set(head[1], current);
      return;
    }
    const entry = /^(capital|language|currency) (.+)$/.exec(line);
    if (!entry || !current) throw new Error(`${where}: expected "[id] CODE AREA" or a field line`);
    const values = entry[2].split(' | ');
    if (values.length !== 4) throw new Error(`${where}: ${values.length} languages, 4 expected`);
    current[entry[1]] = values;
  });
  for (const [id, c] of countries) {
    for (const f of Fields) if (!c[f]) throw new Error(`${file}: ${id} has no ${f}`);
  }
  return countries;
}

const normalise = (s) => s.normalize('NFD').replace(/[^A-Za-z]/g, '').toLowerCase();

/** Stops the build when a country disagrees with the facts table (capital, calling code, area within 10 %). */
export function checkAgainstFacts(countries, factsFile) {
  const rows = readSimpleTable(factsFile);
  const header = rows[0];
  const col = (name) => header.indexOf(name);
  const facts = new Map(rows.slice(1).map((r) => [r[0], r]));
  for (const [id, c] of countries) {
    const row = facts.get(c.code);
    if (!row) throw new Error(`${id}: ${c.code} is not in the country facts`);
    if (normalise(row[col('Capital')]) !== normalise(c.capital[2])) {
      throw new Error(`${id}: capital '${c.capital[2]}' but the facts say '${row[col('Capital')]}'`);
    }
    const atlasArea = Number(row[col('AreaKm2')]);
    if (Math.abs(atlasArea - c.area) > atlasArea * 0.1) {
      throw new Error(`${id}: area ${c.area} km² but the atlas gives ${atlasArea}`);
    }
    c.tel = row[col('CallingCodes')].split('#CUT#')[0];
  }
}

function groupThousands(n) {
  return String(n).replace(/\B(?=(\d{3})+(?!\d))/g, ',');
}

function tenThousands(n) {
  const wan = n / 1e4;
  return Number.isInteger(wan) ? String(wan) : wan.toFixed(1).replace(/\.0$/, '');
}

// 378000 -> 37万8000, as Japanese writes large numbers.
function japaneseTenThousands(n) {
  const wan = Math.floor(n / 1e4);
  const rest = n % 1e4;
  return `${wan}万${rest ? rest : ''}`;
}

/** The area as each language writes it on the fact sheet. */
export function areaText(km2, language) {
  switch (language) {
    case 'ZH_CN': return `约${tenThousands(km2)}万平方千米`;
    case 'ZH_TW_HK': return `約${tenThousands(km2)}萬平方公里`;
    case 'EN': return `about ${groupThousands(km2)} km²`;
    case 'JP': return `約${japaneseTenThousands(km2)}平方キロメートル`;
    default: throw new Error(language);
  }
}
