// Reading the hand-written sources and the committed tables they are held to.
import fs from 'node:fs';
import path from 'node:path';

export const Languages = ['ZH_CN', 'ZH_TW_HK', 'EN', 'JP'];

/** Lines of a table in the app's dialect, comments and empty lines dropped, split at plain commas. */
export function readSimpleTable(file) {
  return fs.readFileSync(file, 'utf8').replace(/\r/g, '').split('\n')
    .filter((l) => l.length > 0 && !l.startsWith('#'))
    .map((l) => l.split(','));
}

/** Id to display name of "LanguageViewModelsData_<language>.csv". */
export function readLabels(streamingAssets, language) {
  const rows = readSimpleTable(path.join(streamingAssets, `LanguageViewModelsData_${language}.csv`));
  return new Map(rows.map((r) => [r[0], r.slice(1).join(',')]));
}

/** The content ids of a category's item hot spots (kind Icon: not the weather cities), in list order. */
export function readHotSpotIds(streamingAssets, category) {
  return readSimpleTable(path.join(streamingAssets, `HotSpots_${category}.csv`)).filter((r) => r[3] === 'Icon').map((r) => r[0]);
}

/**
 * A text source: "[id]" opens an item, then one line per language, "EN ...", "CN ...", "JP ..." and optionally
 * "TW ..." to replace the converted traditional text; the same keys with "-custom" (EN-custom ...) give a second
 * text, the custom page of a solar term. "#" lines are comments.
 */
export function readTexts(file) {
  const items = new Map();
  let current = null;
  const lines = fs.readFileSync(file, 'utf8').replace(/\r/g, '').split('\n');
  lines.forEach((line, i) => {
    const where = `${path.basename(file)}:${i + 1}`;
    if (line.trim() === '' || line.startsWith('#')) return;
    const head = /^\[([a-z][a-z0-9_]*)\]$/.exec(line);
    if (head) {
      if (items.has(head[1])) throw new Error(`${where}: ${head[1]} appears twice`);
      current = {};
      items.set(head[1], current);
      return;
    }
    const entry = /^((?:EN|CN|JP|TW)(?:-custom)?) (.+)$/.exec(line);
    if (!entry || !current) throw new Error(`${where}: expected "[id]" or "EN|CN|JP|TW[-custom] text"`);
    if (current[entry[1]]) throw new Error(`${where}: a second ${entry[1]} line`);
    current[entry[1]] = entry[2].trim();
  });
  for (const [id, item] of items) {
    for (const key of ['EN', 'CN', 'JP']) {
      if (!item[key]) throw new Error(`${path.basename(file)}: ${id} has no ${key} text`);
    }
  }
  return items;
}

/** Tab-separated fix list: "from<TAB>to" per line, "#" comments. */
export function readPairs(file) {
  return fs.readFileSync(file, 'utf8').replace(/\r/g, '').split('\n')
    .filter((l) => l.length > 0 && !l.startsWith('#'))
    .map((l, i) => {
      const parts = l.split('\t');
      if (parts.length !== 2) throw new Error(`${path.basename(file)}:${i + 1}: expected two tab-separated fields`);
      return parts;
    });
}

/** A field in the app's CSV dialect: quoted when it holds a comma or a quote. */
export function csvField(text) {
  if (text.includes('\\') || text.includes('\n')) throw new Error(`field holds a backslash or line break: ${text}`);
  return /[",]/.test(text) ? `"${text.replace(/"/g, '""')}"` : text;
}

/** Writes a file only when its content changed, so an unchanged run leaves the checkout untouched. */
export function writeIfChanged(file, content) {
  if (fs.existsSync(file) && fs.readFileSync(file, 'utf8') === content) return false;
  fs.mkdirSync(path.dirname(file), { recursive: true });
  fs.writeFileSync(file, content);
  return true;
}
