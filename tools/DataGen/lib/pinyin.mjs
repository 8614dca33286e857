// Pinyin of the Chinese texts: tone marks for the tables, tone numbers for the narration.
import { pinyin, customPinyin } from 'pinyin-pro';
import { readNumbersInChinese } from './numbers.mjs';

// Chinese punctuation as it is written between pinyin words; anything else that is not a character or a
// digit stops the build, so a stray symbol cannot reach a table or the voice.
const Punctuation = new Map([
  ['，', ','], ['。', '.'], ['！', '!'], ['？', '?'], ['、', ','], ['：', ':'], ['；', ';'],
  ['「', '"'], ['」', '"'], ['“', '"'], ['”', '"'],
]);
const SentenceEnd = new Set(['.', '!', '?']);
const StartsWithVowel = /^[aoeāáǎàōóǒòēéěè]/;

/** Phrases the dictionary reads wrongly in these texts (长高 zhǎng gāo, 转一圈 zhuàn ...). */
export function usePhraseFixes(pairs) {
  customPinyin(Object.fromEntries(pairs));
}

function syllables(text, toneType) {
  return pinyin(text, { type: 'all', toneType, v: toneType === 'num' });
}

function capitalise(word) {
  return word.charAt(0).toUpperCase() + word.slice(1);
}

/**
 * Pinyin with tone marks of a Chinese text whose words are separated by spaces: the syllables of a word
 * joined (an apostrophe before a syllable starting with a, o or e), words separated, the first word of each
 * sentence and the proper names (properNames: name to its words, "罗马 斗兽场") capitalised.
 */
export function markedPinyin(spaced, properNames) {
  const chunks = spaced.split(' ').filter((c) => c.length > 0);
  const all = syllables(chunks.join(''), 'symbol');
  let at = 0;
  const parts = [];
  for (const chunk of chunks) {
    const entries = all.slice(at, at + [...chunk].length);
    at += [...chunk].length;
    const name = properNames.get(chunk.replace(/[，。！？、：；「」“”]/g, ''));
    let word = '';
    let nameWords = name ? name.split(' ').map((w) => [...w].length) : null;
    let inNameWord = 0;
    const flush = () => {
      if (word) parts.push({ word, name: Boolean(name) });
      word = '';
    };
    for (const entry of entries) {
      if (entry.isZh) {
        if (nameWords && inNameWord === nameWords[0]) {
          flush();
          nameWords = nameWords.slice(1);
          inNameWord = 0;
        }
        if (/\d$/.test(word)) flush();
        word += (word && StartsWithVowel.test(entry.pinyin) ? "'" : '') + entry.pinyin;
        inNameWord++;
      } else if (Punctuation.has(entry.origin)) {
        flush();
        parts.push({ punct: Punctuation.get(entry.origin) });
      } else if (/[0-9A-Za-z]/.test(entry.origin)) {
        if (word && !/[0-9A-Za-z]$/.test(word)) flush();
        word += entry.origin;
      } else {
        throw new Error(`no pinyin for '${entry.origin}' in: ${spaced}`);
      }
    }
    flush();
  }
  let text = '';
  let sentenceStart = true;
  for (const part of parts) {
    if (part.punct) {
      text = text.trimEnd() + part.punct + ' ';
      sentenceStart = SentenceEnd.has(part.punct) || sentenceStart;
      continue;
    }
    text += (part.name || sentenceStart ? capitalise(part.word) : part.word) + ' ';
    sentenceStart = false;
  }
  return text.trim();
}

/** Tone-numbered syllables (neutral tone 5, ü as v) for the cmn-latn-pinyin voice; digits read as numbers. */
export function numberedPinyin(spaced) {
  const spoken = readNumbersInChinese(spaced).replace(/ /g, '');
  let text = '';
  for (const entry of syllables(spoken, 'num')) {
    if (entry.isZh) {
      text += `${entry.pinyin.replace(/0$/, '5').replace(/(?<![0-9])$/, '5')} `;
    } else if (Punctuation.has(entry.origin)) {
      const mark = Punctuation.get(entry.origin);
      if (mark !== '"') text = `${text.trimEnd()}${mark === ':' || mark === ';' ? ',' : mark} `;
    } else {
      throw new Error(`no reading for '${entry.origin}' in: ${spaced}`);
    }
  }
  return text.trim();
}
