// Japanese as kana the ja voice reads: digits read as Japanese numbers, MeCab (IPADIC) pronunciation, phrases.
import { execFileSync } from 'node:child_process';

const Ones = ['', 'イチ', 'ニ', 'サン', 'ヨン', 'ゴ', 'ロク', 'ナナ', 'ハチ', 'キュウ'];
const Hundreds = { 1: 'ヒャク', 3: 'サンビャク', 6: 'ロッピャク', 8: 'ハッピャク' };
const Thousands = { 1: 'セン', 3: 'サンゼン', 8: 'ハッセン' };

function belowTenThousand(n) {
  const th = Math.floor(n / 1000);
  const h = Math.floor(n / 100) % 10;
  const t = Math.floor(n / 10) % 10;
  const o = n % 10;
  return (th ? Thousands[th] ?? `${Ones[th]}セン` : '')
    + (h ? Hundreds[h] ?? `${Ones[h]}ヒャク` : '')
    + (t ? `${t === 1 ? '' : Ones[t]}ジュウ` : '')
    + Ones[o];
}

/** A whole number in katakana: 330 サンビャクサンジュウ, 3800 サンゼンハッピャク, 11000 イチマンセン, 14億 ... */
export function japaneseNumber(n) {
  if (!Number.isInteger(n) || n < 0 || n >= 1e12) throw new Error(`no reading for the number ${n}`);
  if (n === 0) return 'ゼロ';
  let text = '';
  let rest = n;
  for (const [size, mark] of [[1e8, 'オク'], [1e4, 'マン']]) {
    if (rest >= size) {
      const g = Math.floor(rest / size);
      text += (g === 1 ? 'イチ' : belowTenThousand(g)) + mark;
      rest %= size;
    }
  }
  return text + belowTenThousand(rest);
}

// Part-of-speech classes that lean on the word before them instead of starting a phrase.
function startsPhrase(features, previous) {
  const [pos, sub] = features;
  if (previous && previous[0] === '接頭詞') return false;
  if (pos === '助詞' || pos === '助動詞' || pos === '記号') return false;
  if (sub === '接尾' || sub === '非自立') return false;
  return true;
}

const Pauses = new Map([['、', '、'], ['。', '。'], ['！', '。'], ['？', '？']]);

/**
 * The spoken kana of a Japanese text: fixes (surface -> kana) applied first, digits read as numbers, then MeCab's
 * pronunciation field (は as a particle reads ワ, 東京 トーキョー), words grouped into phrases separated by spaces.
 */
export function japaneseKana(text, fixes) {
  let input = text;
  for (const [from, to] of fixes) input = input.split(from).join(to);
  if (/\d[.,]\d/.test(input)) throw new Error(`write decimals and digit groups out: ${text}`);
  input = input.replace(/\d+/g, (run) => japaneseNumber(Number(run)));
  const out = execFileSync('mecab', [], { input: input + '\n', encoding: 'utf8' });
  let spoken = '';
  let previous = null;
  for (const line of out.split('\n')) {
    if (line === 'EOS' || line === '') continue;
    const [surface, featureText] = line.split('\t');
    const features = featureText.split(',');
    if (Pauses.has(surface)) {
      spoken = spoken.trimEnd() + Pauses.get(surface) + ' ';
    } else if (features[0] === '記号') {
      // Quotes and middle dots are not spoken.
    } else {
      // Known words carry reading (7) and pronunciation (8); unknown katakana words stand for themselves.
      const pronunciation = (features.length > 8 ? features[8] : surface).replace(/・/g, '');
      if (startsPhrase(features, previous) && spoken && !spoken.endsWith(' ')) spoken += ' ';
      spoken += pronunciation;
    }
    previous = features;
  }
  return spoken.trim();
}
