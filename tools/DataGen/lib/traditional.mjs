// Traditional Chinese with Taiwan wording: opencc's s2twp profile, then the fix list for what it gets wrong
// (place names as Taiwan's atlases write them, units, quotes).
import { execFileSync } from 'node:child_process';

/** Converts many texts in one opencc run; the texts must not hold line breaks. */
export function toTraditional(texts, fixes) {
  if (texts.some((t) => t.includes('\n'))) throw new Error('a text to convert holds a line break');
  const out = execFileSync('opencc', ['-c', 's2twp.json'], { input: texts.join('\n') + '\n', encoding: 'utf8' })
    .replace(/\n$/, '').split('\n');
  if (out.length !== texts.length) throw new Error(`opencc gave ${out.length} lines for ${texts.length}`);
  return out.map((t) => fixTaiwanWording(t, fixes));
}

/**
 * The traditional texts back in simplified characters, word for word (spaces kept), so the pinyin dictionary,
 * whose phrases are simplified, reads them: 還 or 車 alone would come out huán and jū.
 */
export function toSimplifiedForReading(texts) {
  const out = execFileSync('opencc', ['-c', 't2s.json'], { input: texts.join('\n') + '\n', encoding: 'utf8' })
    // t2s keeps 著 where it is the particle 着 (生活著), which the dictionary then reads zhù.
    .replace(/\n$/, '').replace(/著(?!名)/g, '着').split('\n');
  out.forEach((t, i) => {
    const lengths = (x) => x.split(' ').map((w) => [...w].length).join(',');
    if (lengths(t) !== lengths(texts[i])) throw new Error(`t2s changed the words of: ${texts[i]}`);
  });
  return out;
}

function fixTaiwanWording(text, fixes) {
  let fixed = text;
  for (const [from, to] of fixes) fixed = fixed.split(from).join(to);
  return fixed
    // Units: 公里 and 公分 as Taiwan writes them, 公尺 for a metre after a number.
    .replace(/千米/g, '公里')
    .replace(/釐米/g, '公分')
    .replace(/(\d|[十百千萬]) ?米/g, '$1 公尺')
    // 攝氏 before the number: 攝氏 5500 度.
    .replace(/(零下 )?(\S+) 攝氏度/g, (m, below, n) => `攝氏 ${below ?? ''}${n} 度`)
    .replace(/“/g, '「').replace(/”/g, '」');
}
