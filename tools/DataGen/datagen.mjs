// Writes, from the hand-written sources in this folder:
//   content/StreamingAssets/Data_<category>_<language>.csv   one row per hot spot of Buildings, Humanity,
//                                                             WorldSection, Universe, Constellation, Weather and
//                                                             SolarTerms (the solar terms and the zodiac signs
//                                                             on that globe), in four languages
//   content/StreamingAssets/KARDO_LanguageCountryInfo_<language>.csv   the fact sheet of every Humanity country
//   tools/NarrationGen/texts.tsv                              what each narration clip says, for NarrationGen
// Options: --repo DIR (another checkout). Files are rewritten only when their content changes.
import fs from 'node:fs';
import path from 'node:path';
import { fileURLToPath } from 'node:url';
import { Languages, readLabels, readHotSpotIds, readTexts, readPairs, csvField, writeIfChanged } from './lib/sources.mjs';
import { markedPinyin, numberedPinyin, usePhraseFixes } from './lib/pinyin.mjs';
import { toTraditional, toSimplifiedForReading } from './lib/traditional.mjs';
import { readCountries, checkAgainstFacts, areaText } from './lib/countries.mjs';
import { Signs, years, elements, rank } from './lib/zodiac.mjs';

const Categories = ['Buildings', 'Humanity', 'WorldSection', 'Universe', 'Constellation', 'Weather'];
const Empty = 'empty';
const VoiceFolder = { ZH_CN: 'CN', ZH_TW_HK: 'FT', EN: 'EN', JP: 'JP' };
const VoiceSuffix = { ZH_CN: 'cn', ZH_TW_HK: 'ft', EN: 'en', JP: 'jp' };
const Voice = { ZH_CN: 'cmn', ZH_TW_HK: 'cmn', EN: 'en', JP: 'ja' };

const here = path.dirname(fileURLToPath(import.meta.url));
const repoArg = process.argv.indexOf('--repo');
const repo = repoArg >= 0 ? path.resolve(process.argv[repoArg + 1]) : path.resolve(here, '..', '..');
const streamingAssets = path.join(repo, 'content', 'StreamingAssets');
if (!fs.existsSync(path.join(repo, 'VelmoGlobe.slnx'))) throw new Error(`${repo} is not the repository`);

usePhraseFixes(readPairs(path.join(here, 'fixes', 'pinyin.tsv')));
const twFixes = readPairs(path.join(here, 'fixes', 'traditional.tsv'));
const labels = Object.fromEntries(Languages.map((l) => [l, readLabels(streamingAssets, l)]));
const properNames = buildProperNames();

const narration = [];
const written = [];
for (const category of Categories) {
  const rows = categoryRows(category);
  for (const language of Languages) {
    const lines = ['# Id,Name,NamePinyin,OtherName,Description,CountryName,CountryFlag,DescriptionPinyin',
      '# Written by tools/DataGen from its texts; change them there.',
      ...rows.map((r) => r[language].map(csvField).join(','))];
    write(path.join(streamingAssets, `Data_${category}_${language}.csv`), lines.join('\n') + '\n');
  }
}
writeSolarTerms();
writeCountryInfo();
write(path.join(repo, 'tools', 'NarrationGen', 'texts.tsv'),
  '# clip\tvoice\ttext (written by tools/DataGen)\n' + narration.map((n) => n.join('\t')).join('\n') + '\n');
console.log(written.length ? `written: ${written.join(', ')}` : 'all outputs up to date');

function write(file, content) {
  if (writeIfChanged(file, content)) written.push(path.relative(repo, file));
}

// Simplified name -> its words; traditional forms converted word by word with the same fixes.
function buildProperNames() {
  const lines = fs.readFileSync(path.join(here, 'fixes', 'names.txt'), 'utf8').split('\n')
    .filter((l) => l.length > 0 && !l.startsWith('#'));
  // "=" marks a name that is also a common word (雨水 rain water, 牛 an ox): it names its item, but is not
  // capitalised inside the texts.
  const spaced = lines.map((l) => l.replace(/^=/, ''));
  const common = new Set(lines.filter((l) => l.startsWith('=')).map((l) => l.slice(1).replace(/ /g, '')));
  const words = spaced.flatMap((n) => n.split(' '));
  const traditional = new Map(words.map((w, i) => [w, toTraditional(words, twFixes)[i]]));
  const simplifiedMap = new Map(spaced.map((n) => [n.replace(/ /g, ''), n]));
  // Traditional names are looked up in their reading form (see toSimplifiedForReading), keyed by the
  // traditional name so that a label can be found.
  const traditionalSpaced = spaced.map((n) => n.split(' ').map((w) => traditional.get(w)).join(' '));
  const reading = toSimplifiedForReading(traditionalSpaced);
  const traditionalMap = new Map(traditionalSpaced.map((tw, i) => [tw.replace(/ /g, ''), reading[i]]));
  const simplifiedInText = new Map([...simplifiedMap].filter(([k]) => !common.has(k)));
  const readingInText = new Map(reading.filter((r, i) => !common.has(spaced[i].replace(/ /g, ''))).map((r) => [r.replace(/ /g, ''), r]));
  return { ZH_CN: simplifiedMap, ZH_TW_HK: traditionalMap, reading: { ZH_CN: simplifiedInText, ZH_TW_HK: readingInText } };
}

function namePinyin(language, id) {
  const name = labels[language].get(id);
  const words = properNames[language].get(name);
  if (!words) throw new Error(`${id}: the name '${name}' is missing from fixes/names.txt (${language})`);
  return markedPinyin(words.replace(/ /g, ''), properNames.reading[language]);
}

function categoryRows(category) {
  const ids = readHotSpotIds(streamingAssets, category);
  const texts = readTexts(path.join(here, 'texts', `${category}.txt`));
  const missing = ids.filter((id) => !texts.has(id));
  const extra = [...texts.keys()].filter((id) => !ids.includes(id));
  if (missing.length || extra.length) {
    throw new Error(`${category}: no text for ${missing.join(' ') || '-'}; text without hot spot ${extra.join(' ') || '-'}`);
  }
  const converted = toTraditional(ids.map((id) => texts.get(id).CN), twFixes);
  const traditional = ids.map((id, i) => texts.get(id).TW ?? converted[i]);
  const traditionalReading = toSimplifiedForReading(traditional);
  return ids.map((id, i) => {
    const t = texts.get(id);
    const spaced = { ZH_CN: t.CN, ZH_TW_HK: traditional[i] };
    const reading = { ZH_CN: t.CN, ZH_TW_HK: traditionalReading[i] };
    const row = {};
    for (const language of Languages) {
      const name = labels[language].get(id);
      if (!name) throw new Error(`${id}: no ${language} label`);
      const other = labels[language === 'EN' ? 'ZH_CN' : 'EN'].get(id);
      const chinese = language in spaced;
      const description = chinese ? spaced[language].replace(/ /g, '') : t[language === 'EN' ? 'EN' : 'JP'];
      row[language] = [id, name, chinese ? namePinyin(language, id) : Empty, other, description, Empty, Empty,
        chinese ? markedPinyin(reading[language], properNames.reading[language]) : Empty];
      const folder = `Voice_${category}_${VoiceFolder[language]}`;
      const suffix = VoiceSuffix[language];
      const say = (text) => (chinese ? numberedPinyin(text) : text);
      narration.push([`${folder}/${id}_${suffix}`, Voice[language], say(chinese ? properNames[language].get(name) : name)]);
      narration.push([`${folder}/${id}_des_${suffix}`, Voice[language], say(chinese ? reading[language] : description)]);
    }
    return row;
  });
}

// The SolarTerms globe carries the 24 solar terms and the 12 zodiac signs, each sign at the solar term that
// starts its month. A solar term's row: name, pinyin, other name, description, custom text, the sun's ecliptic
// longitude in degrees (the panel computes this year's date from it), description pinyin. A sign's row: name,
// pinyin, other name, description, earthly branch, its pinyin (its reading in Japanese), the birth years and
// their elements ("#CUT#" between entries), the sign's rank.
function writeSolarTerms() {
  const category = 'SolarTerms';
  const ids = readHotSpotIds(streamingAssets, category);
  const signIds = new Set(Signs.map((s) => s.id));
  const termIds = ids.filter((id) => !signIds.has(id));
  if (termIds.length !== 24 || ids.length !== 36) throw new Error(`${category}: ${termIds.length} solar terms and ${ids.length - termIds.length} signs`);
  const terms = readTexts(path.join(here, 'texts', 'SolarTerms.txt'));
  const signs = readTexts(path.join(here, 'texts', 'Zodiac.txt'));
  const missing = termIds.filter((id) => !terms.has(id) || !terms.get(id)['CN-custom']).concat(Signs.filter((s) => !signs.has(s.id)).map((s) => s.id));
  if (missing.length || terms.size !== 24 || signs.size !== 12) throw new Error(`${category}: texts missing for ${missing.join(' ') || '(extra texts)'}`);
  const source = (id) => (signIds.has(id) ? signs.get(id) : terms.get(id));
  const cn = ids.flatMap((id) => [source(id).CN, source(id)['CN-custom'] ?? source(id).CN]);
  const converted = toTraditional(cn, twFixes);
  const tw = ids.flatMap((id, i) => [source(id).TW ?? converted[2 * i], source(id)['TW-custom'] ?? converted[2 * i + 1]]);
  const twReading = toSimplifiedForReading(tw);
  const rows = Object.fromEntries(Languages.map((l) => [l, []]));
  ids.forEach((id, i) => {
    const t = source(id);
    const sign = Signs.find((s) => s.id === id);
    const spaced = { ZH_CN: [cn[2 * i], cn[2 * i + 1]], ZH_TW_HK: [tw[2 * i], tw[2 * i + 1]] };
    const reading = { ZH_CN: spaced.ZH_CN, ZH_TW_HK: [twReading[2 * i], twReading[2 * i + 1]] };
    for (const language of Languages) {
      const name = labels[language].get(id);
      if (!name) throw new Error(`${id}: no ${language} label`);
      const other = labels[language === 'EN' ? 'ZH_CN' : 'EN'].get(id);
      const chinese = language in spaced;
      const key = language === 'EN' ? 'EN' : 'JP';
      const [description, custom] = chinese ? spaced[language].map((x) => x.replace(/ /g, '')) : [t[key], t[`${key}-custom`]];
      const pinyinOfName = chinese ? namePinyin(language, id) : Empty;
      const folder = `Voice_${category}_${VoiceFolder[language]}`;
      const suffix = VoiceSuffix[language];
      const say = (text) => (chinese ? numberedPinyin(text) : text);
      const spokenName = say(chinese ? properNames[language].get(name) : name);
      if (sign) {
        rows[language].push([id, name, pinyinOfName, other, description, sign.branch,
          language === 'JP' ? sign.kana : sign.pinyin, years(sign).join('#CUT#'), elements(sign, language).join('#CUT#'), rank(sign, language)]);
        // The zodiac's clips are Mandarin whatever the interface language.
        // The name clip says the sign with its branch, as the signs are counted (子鼠, 丑牛 ...).
        if (language === 'ZH_CN') {
          narration.push([`zodiacSound/${id}_cn`, Voice[language], say(sign.branch + name)]);
          narration.push([`zodiacSound/${id}_des_cn`, Voice[language], say(reading[language][0])]);
        }
      } else {
        const longitude = (315 + 15 * termIds.indexOf(id)) % 360;
        rows[language].push([id, name, pinyinOfName, other, description, custom, String(longitude),
          chinese ? markedPinyin(reading[language][0], properNames.reading[language]) : Empty]);
        narration.push([`${folder}/${id}_name_${suffix}`, Voice[language], spokenName]);
        narration.push([`${folder}/${id}_des_${suffix}`, Voice[language], say(chinese ? reading[language][0] : description)]);
        narration.push([`${folder}/${id}_cus_${suffix}`, Voice[language], say(chinese ? reading[language][1] : custom)]);
      }
    }
  });
  for (const language of Languages) {
    write(path.join(streamingAssets, `Data_${category}_${language}.csv`), [
      '# Solar term: Id,Name,NamePinyin,OtherName,Description,Custom,SunLongitude,DescriptionPinyin',
      '# Zodiac sign: Id,Name,NamePinyin,OtherName,Description,EarthlyBranch,BranchPinyin,BirthYears,Elements,Rank',
      '# Written by tools/DataGen from its texts; change them there.',
      ...rows[language].map((r) => r.map(csvField).join(','))].join('\n') + '\n');
  }
}

function writeCountryInfo() {
  const countries = readCountries(path.join(here, 'countries.txt'));
  const facts = [path.join(repo, 'content', 'BuildData', 'CountryFacts.csv'), path.join(streamingAssets, 'CountryFacts.csv')]
    .find((f) => fs.existsSync(f));
  if (!facts) throw new Error('CountryFacts.csv not found under content/');
  checkAgainstFacts(countries, facts);
  const ids = readHotSpotIds(streamingAssets, 'Humanity');
  const unmatched = ids.filter((id) => !countries.has(id)).concat([...countries.keys()].filter((id) => !ids.includes(id)));
  if (unmatched.length) throw new Error(`countries.txt and the Humanity hot spots differ: ${unmatched.join(' ')}`);
  Languages.forEach((language, li) => {
    const rows = ids.map((id) => {
      const c = countries.get(id);
      // The second name is the other language's: English beside Chinese and Japanese, Chinese beside English.
      const fields = [labels[language].get(id), labels[language === 'EN' ? 'ZH_CN' : 'EN'].get(id), c.capital[li], areaText(c.area, language),
        c.language[li], c.currency[li], c.tel];
      if (fields.some((f) => !f || f.includes('@'))) throw new Error(`${id}: an empty field or an at sign (${language})`);
      return `${id},${fields.join('@').replace(/,/g, '#comma#')}`;
    });
    write(path.join(streamingAssets, `KARDO_LanguageCountryInfo_${language}.csv`),
      ['# Id,FactSheet: name@other-language name@capital@area@languages@currency@calling code ("#comma#" is a comma)',
        '# Written by tools/DataGen from countries.txt; change it there.', ...rows].join('\n') + '\n');
  });
}
