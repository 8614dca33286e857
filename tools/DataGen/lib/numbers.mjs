// Numbers written with digits in the Chinese texts, as they are read aloud in characters.
const Digits = '零一二三四五六七八九';
const Units = ['', '十', '百', '千'];

function belowTenThousand(n) {
  let text = '';
  let pendingZero = false;
  for (let pos = 3; pos >= 0; pos--) {
    const d = Math.floor(n / 10 ** pos) % 10;
    if (d === 0) {
      if (text) pendingZero = true;
      continue;
    }
    if (pendingZero) text += '零';
    pendingZero = false;
    // 两百, 两千 as they are said; 二十 and a final 二 keep 二.
    text += (d === 2 && pos >= 2 ? '两' : Digits[d]) + Units[pos];
  }
  return text;
}

function group(n) {
  return n === 2 ? '两' : belowTenThousand(n);
}

/** A whole number in characters: 330 三百三十, 20000 两万, 1300000 一百三十万, 11000 一万一千, 14 十四. */
export function chineseNumber(n) {
  if (!Number.isInteger(n) || n < 0 || n >= 1e12) throw new Error(`no reading for the number ${n}`);
  if (n === 0) return '零';
  let text = '';
  let rest = n;
  for (const [size, mark] of [[1e8, '亿'], [1e4, '万']]) {
    if (rest >= size) {
      text += group(Math.floor(rest / size)) + mark;
      rest %= size;
      if (rest > 0 && rest < size / 10) text += '零';
    }
  }
  if (rest > 0) text += belowTenThousand(rest);
  return text.startsWith('一十') ? text.slice(1) : text;
}

/**
 * Replaces every run of digits in a Chinese text by its reading. A four-digit year before 年 (2010年, not
 * 2000年前 "2,000 years ago") is read digit by digit, as years are said.
 */
export function readNumbersInChinese(text) {
  if (/\d[.,]\d/.test(text)) throw new Error(`write decimals and digit groups in characters: ${text}`);
  return text.replace(/\d+/g, (run, at) => {
    const after = text.slice(at + run.length).replace(/^ +/, '');
    const isYear = run.length === 4 && after.startsWith('年') && !/^年(前|多|以来|间)/.test(after);
    if (run === '2' && /^[百千万亿]/.test(after)) return '两';
    return isYear ? [...run].map((d) => (d === '0' ? '零' : Digits[Number(d)])).join('') : chineseNumber(Number(run));
  });
}
